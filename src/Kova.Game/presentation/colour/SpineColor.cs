/*
 * Writes the colour into the renderer's own properties on creation, and again from Update whenever
 * the field has moved away from the last colour that Update wrote.
 */
namespace com.quorvane.KOVA;

/// <summary>Tints one renderer, leaving its shared material alone.</summary>
public sealed class SpineColor : Behaviour
{
    [Authored]
    public Color color = Color.White;

    [Authored]
    public Renderer? meshRenderer;

    private Color lastColor;
    private bool _preCached;

    public void ApplyColor()
    {
        this.Fill(ref meshRenderer);
        meshRenderer?.Properties.SetColor(CommonShaderIDs.Color, color);
    }

    /// <summary>
    /// Applies the tint ahead of time; if called before OnCreate, it makes OnCreate skip its own
    /// write.
    /// </summary>
    public void PreCache()
    {
        ApplyColor();
        _preCached = true;
    }

    protected override void OnCreate()
    {
        if (!_preCached)
            ApplyColor();
    }

    protected override void Update()
    {
        // Compares squared distance, so differences under about 0.00001 count as no change.
        if (Vector4.DistanceSquared(color.ToVector4(), lastColor.ToVector4()) < 1e-10f)
            return;
        lastColor = color;
        ApplyColor();
    }
}
