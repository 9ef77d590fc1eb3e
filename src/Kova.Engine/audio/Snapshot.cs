namespace Kova.Engine.Audio;

/// <summary>A change to the mix that holds while an instance of it plays.</summary>
public sealed record Snapshot(SoundId Id, SoundBus Buses, float Volume = 1f, bool Muffles = false);
