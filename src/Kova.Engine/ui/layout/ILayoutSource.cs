namespace Kova.Engine.UI;

/// <summary>A component that knows how much room its object wants.</summary>
public interface ILayoutSource
{
    /// <summary>Widths are asked first; when the height is asked, the rectangle already has its width.</summary>
    LayoutSize Measure(Axis axis);
}
