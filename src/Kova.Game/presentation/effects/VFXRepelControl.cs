namespace com.quorvane.KOVA;

/// <summary>Fades the repel effect's drawing through its shader's fade value.</summary>
public sealed class VFXRepelControl : Component
{
    private static readonly PropertyId FadeMultiply = "_FadeMultiply";

    [Authored]
    public Renderer targetRenderer = null!;

    /// <summary>From 0, unseen, to 1.</summary>
    public float FadeValue
    {
        get
        {
            using var scope = new PropertyBlockScope(targetRenderer);
            return scope.Block.GetFloat(FadeMultiply);
        }
        set
        {
            using var scope = new PropertyBlockScope(targetRenderer);
            scope.Block.SetFloat(FadeMultiply, Math.Clamp(value, 0f, 1f));
            targetRenderer.Enabled = value > 0f; // nothing to draw
        }
    }
}
