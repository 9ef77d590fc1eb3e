namespace com.quorvane.KOVA;

/// <summary>One colouring of a firework's burst.</summary>
public sealed class FireworkVisual
{
    /// <summary>The colours that the burst's particles are drawn from.</summary>
    public Gradient gradient = new();

    public Color sparks = Color.White;
    public Color impact1 = Color.White;
    public Color impact2 = Color.White;
    public Color impact3 = Color.White;
}
