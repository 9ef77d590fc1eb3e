namespace Kova.Engine.Audio;

/// <summary>Events and snapshots that are loaded together.</summary>
public sealed class SoundBank : Asset
{
    public IReadOnlyList<SoundEvent> Events { get; init; } = [];

    public IReadOnlyList<Snapshot> Snapshots { get; init; } = [];
}
