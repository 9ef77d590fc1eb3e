namespace Kova.Engine.Audio;

/// <summary>Names a sound event or snapshot by its path. The default value names nothing, and is silent.</summary>
public readonly record struct SoundId(string? Path)
{
    public bool IsEmpty => string.IsNullOrEmpty(Path);

    public override string ToString() => Path ?? "";
}
