namespace Kova.Engine.Animation;

/// <summary>A film that the engine draws: a stage of ordinary objects, with a camera and a <see cref="TimelinePlayer"/>.</summary>
public sealed class VideoClip : Asset
{
    private readonly Lazy<Template> _stage;

    public VideoClip(string name, Func<Template> stage) => (Name, _stage) = (name, new(stage));

    /// <summary>Finds the film behind a player's <see cref="VideoPlayer.Url"/>. The game's content sets it.</summary>
    public static Func<string, VideoClip?>? Library { get; set; }

    public Vector2Int Size { get; init; } = new(1280, 720);

    /// <summary>The sound event that accompanies it, if any.</summary>
    public string? SoundTrack { get; init; }
    public Template Stage => _stage.Value;
    public float Length => Stage.Get<TimelinePlayer>().Timeline.Duration;
}
