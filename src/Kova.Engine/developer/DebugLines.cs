namespace Kova.Engine.Drawing;

/// <summary>Hairlines in the world for developers, drawn over everything as the main camera sees them.</summary>
public static class DebugLines
{
    private static readonly List<Line> Pending = Rendering.NewRegistry<Line>();

    static DebugLines()
    {
        Rendering.Overlay += Draw;
        GameLoop.Add(FramePhase.Input, static () => Pending.RemoveAll(static line => line.Until <= Time.Now));
        GameLoop.OnReset += static () => Color = Color.White;
    }

    /// <summary>The colour of lines that are given none.</summary>
    public static Color Color { get; set; } = Color.White;
    public static IReadOnlyList<Line> Lines => Pending;

    /// <summary>Shows a line for this frame, or for some seconds of game time.</summary>
    public static void Add(Vector3 from, Vector3 to, Color? color = null, float duration = 0f) =>
        Pending.Add(new Line(from, to, color ?? Color, Time.Now + duration));

    private static void Draw(DrawList list)
    {
        if (Pending.Count == 0 || Camera.Main is not { } camera)
            return;
        list.Matrix = Matrix3x2.Identity;
        list.SetMaterial(null);
        foreach (var line in Pending)
        {
            var from = camera.WorldToScreen(line.From).XY;
            var to = camera.WorldToScreen(line.To).XY;
            var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized;
            list.Quad(list.White, from - side, to - side, to + side, from + side, line.Color);
        }
    }

    public readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Until);
}
