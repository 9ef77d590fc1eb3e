namespace com.quorvane.KOVA;

/// <summary>How an authored component names a sound: by id or by path. Content assigns either one directly.</summary>
public readonly record struct FMODEventCache
{
    private readonly string? _event;
    private readonly SoundId _eventReference;

    private FMODEventCache(string? path, SoundId reference) => (_event, _eventReference) = (path, reference);

    public bool IsValid => !Guid.IsEmpty;

    public SoundId Guid => _eventReference.IsEmpty ? new SoundId(_event) : _eventReference;

    public static implicit operator FMODEventCache(string? path) => new(path, default);

    public static implicit operator FMODEventCache(SoundId reference) => new(null, reference);
}
