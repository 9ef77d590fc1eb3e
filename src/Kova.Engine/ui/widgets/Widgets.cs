using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>The words that screens are declared in: <c>using static Kova.Engine.UI.Widgets;</c></summary>
public static partial class Widgets
{
    /// <summary>A root that fills the window and scales with it.</summary>
    public static Widget ScreenCanvas(string name, params IEnumerable<Template> children) =>
        new Widget(name).With<Canvas>().With<CanvasScaler>().Child(children);

    /// <summary>A root in the world, with so many canvas units to a world unit. Give it a size.</summary>
    public static Widget WorldCanvas(float unitsPerMetre, params IEnumerable<Template> children) =>
        new Widget("Canvas")
            .With<Canvas>(canvas => (canvas.Mode, canvas.ReceivesPointer) = (CanvasMode.World, false))
            .Scaled(1 / unitsPerMetre)
            .Child(children);

    /// <summary>A plain rectangle, whose children place themselves by anchor.</summary>
    public static Widget Box(params IEnumerable<Template> children) => new Widget("Box").Child(children);

    public static Widget Row(params IEnumerable<Template> children) => Line("Row", Axis.Horizontal).Child(children);

    public static Widget Column(params IEnumerable<Template> children) => Line("Column", Axis.Vertical).Child(children);

    /// <summary>Children over each other, the first at the back; as large as the largest.</summary>
    public static Widget Stack(params IEnumerable<Template> children) =>
        new Widget("Stack").With<StackLayout>().Child(children);

    /// <summary>Equal cells, in so many columns or, with 0, in as many as fit.</summary>
    public static Widget Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Template> children) =>
        new Widget("Grid")
            .With<GridLayout>(grid =>
            {
                grid.CellSize = new Vector2(cellWidth, cellHeight);
                grid.Constraint = columns > 0 ? GridConstraint.FixedColumnCount : GridConstraint.Flexible;
                grid.ConstraintCount = columns;
                grid.ChildAlignment = Alignment.Top;
            })
            .Child(children);

    /// <summary>Takes up what is spare in a row or column, pushing its neighbours apart.</summary>
    public static Widget Spacer() => new Widget("Spacer").Fill();

    /// <summary>A picture that keeps its shape or, if it has a border, is sliced. The pointer passes through it.</summary>
    public static Widget Image(Sprite? sprite = null) =>
        new Widget("Image").With<Image>(image =>
        {
            image.Sprite = sprite;
            image.Type = image.HasBorder ? ImageType.Sliced : ImageType.Simple;
            image.PreserveAspect = !image.HasBorder;
            image.RaycastTarget = false;
        });

    public static Widget Image(Color color) => Image().Tint(color);

    public static Widget RawImage(Texture? texture = null) =>
        new Widget("RawImage").With<RawImage>(image => (image.Texture, image.RaycastTarget) = (texture, false));

    public static Widget Text(string text = "", TextStyle? style = null) =>
        new Widget("Text").With<Text>(label => (label.Value, label.Style) = (text, style ?? TextStyle.Default));

    private static Widget Line(string name, Axis axis) =>
        new Widget(name).With<LineLayout>(line => line.Direction = axis);
}
