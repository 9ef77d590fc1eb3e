namespace com.quorvane.KOVA.ui;

/// <summary>The bright tip of a bar, which stretches while the bar fills.</summary>
public sealed class BarEdge : Behaviour
{
    private const float Widest = 5;

    [Authored]
    public bool isTweening;

    [Authored]
    public float progress;

    protected override void Update() =>
        Transform.LocalScale = new Vector3(isTweening ? MathF.Sin(progress * MathF.PI) * Widest : 0, 1, 1);
}
