namespace Kova.Engine.Drawing;

/// <summary>
/// Draws recorded ahead of time, each a renderer through one pass of a material, for a camera to run at a point of its
/// render. A pass is the material with "_Pass" set to its number, which the material's shader branches on.
/// </summary>
public sealed class CommandBuffer
{
    public static readonly PropertyId PassProperty = "_Pass";

    private readonly List<RecordedDraw> _commands = [];
    private readonly Dictionary<(Material, int), Material> _passes = [];

    public string Name { get; set; } = "";
    public IReadOnlyList<RecordedDraw> Commands => _commands;

    public void Clear() => _commands.Clear();

    public void DrawRenderer(Renderer renderer, Material material, int pass = 0) =>
        _commands.Add(new(renderer, material, pass));

    public void Execute(DrawList list)
    {
        foreach (var (renderer, material, pass) in _commands)
            if (renderer.Exists() && renderer.IsActiveAndEnabled)
                renderer.Render(list, Pass(material, pass));
    }

    private Material Pass(Material material, int pass)
    {
        if (!_passes.TryGetValue((material, pass), out var drawn))
            _passes[(material, pass)] = drawn = new Material(material).With(PassProperty, pass);
        return drawn;
    }

    /// <summary>One recorded draw.</summary>
    public readonly record struct RecordedDraw(Renderer Renderer, Material Material, int Pass);
}
