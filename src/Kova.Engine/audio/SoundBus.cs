namespace Kova.Engine.Audio;

/// <summary>The groups of sounds that a snapshot can turn down or muffle.</summary>
[Flags]
public enum SoundBus
{
    None = 0,
    Music = 1,
    Interface = 2,
    Gameplay = 4,

    /// <summary>A film's own track, which plays while the game's sound is switched off.</summary>
    Film = 8,
}
