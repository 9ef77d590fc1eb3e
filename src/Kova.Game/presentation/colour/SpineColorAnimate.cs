/*
 * Advances a timer each frame and writes the gradient's colour at the matching fraction of the
 * run. When a run ends, Update either starts another or sets complete, after which it does
 * nothing.
 */
namespace com.quorvane.KOVA;

/// <summary>Runs a renderer's tint through a gradient.</summary>
public sealed class SpineColorAnimate : Behaviour
{
    public const int Endless = -1;

    [Authored]
    public Gradient color = Gradient.Of(Color.White, Color.White);

    [Authored]
    public float seconds = 1f;

    /// <summary>How many further runs follow the first.</summary>
    [Authored]
    public int repeat;

    [Authored]
    internal Renderer? _meshRenderer;

    private float timer;
    private bool complete;

    public Renderer? MeshRenderer => _meshRenderer ??= GetComponent<Renderer>();

    public void ApplyColor(float normalizeTime) =>
        MeshRenderer?.Properties.SetColor(CommonShaderIDs.Color, color.Evaluate(normalizeTime));

    protected override void Update()
    {
        if (complete)
            return;
        if (timer < seconds)
        {
            timer += Time.DeltaTime;
            ApplyColor(timer / seconds);
        }
        if (timer < seconds)
            return;

        complete = repeat == 0;
        // Subtracting keeps the overrun: with runs of 1 second, a timer at 1.02 starts the next at
        // 0.02.
        if (repeat is > 0 or Endless)
            timer -= seconds;
        // The field itself is counted down, so 2 gives three runs in all and ends at 0.
        if (repeat > 0)
            repeat--;
    }
}
