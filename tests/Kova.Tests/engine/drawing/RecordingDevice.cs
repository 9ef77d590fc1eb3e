namespace Kova.Tests;

/// <summary>A graphics device that keeps what it is given.</summary>
internal sealed class RecordingDevice : IGraphicsDevice
{
    public List<PackedVertex> Vertices { get; } = [];
    public List<DrawCommand> Commands { get; } = [];

    /// <summary>How many vertices each list held.</summary>
    public List<int> ListVertices { get; } = [];

    /// <summary>Where each list was drawn: a texture, or null for the window.</summary>
    public List<RenderTexture?> Targets { get; } = [];

    /// <summary>How many bytes of pixels had been queued for the device, by every texture, as each list came.</summary>
    public List<long> Queued { get; } = [];

    /// <summary>How many times the atlas's pages had grown, all together, as each list came.</summary>
    public List<int> Growths { get; } = [];

    /// <summary>What each list was cleared to first.</summary>
    public List<Color?> Clears { get; } = [];

    /// <summary>Each vertex as a share of its list's view, from (0, 0) at the bottom left to (1, 1).</summary>
    public List<Vector2> InView { get; } = [];

    /// <summary>In order, "draw" for each list and "release" each time the device was told to free what was deleted.</summary>
    public List<string> Calls { get; } = [];

    public void ReleaseDeleted() => Calls.Add("release");

    public static RecordingDevice OfOneFrame()
    {
        var device = new RecordingDevice();
        Rendering.Device = device;
        Rendering.DrawFrame();
        Rendering.Device = null;
        return device;
    }

    public void Draw(DrawList list, RenderTexture? target, Color? clear)
    {
        Calls.Add("draw");
        Vertices.AddRange(list.Vertices);
        ListVertices.Add(list.Vertices.Length);
        Commands.AddRange(list.Commands);
        Targets.Add(target);
        Clears.Add(clear);
        Queued.Add(Texture.QueuedBytes);
        Growths.Add(AtlasPage.Growths);
        foreach (var vertex in list.Vertices)
            InView.Add((vertex.Position - list.View.Min) / list.View.Size);
    }
}
