namespace com.quorvane.ui;

/// <summary>A palette from which a bound index picks.</summary>
public sealed class ColorList : Asset
{
    [Authored]
    public Color[] colors = [];
}
