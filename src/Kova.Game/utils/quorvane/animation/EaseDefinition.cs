namespace com.quorvane.utils;

/// <summary>The authored length of an ease.</summary>
public sealed class EaseDefinition
{
    [Authored]
    internal float _time = 0.5f;

    public float Time => _time;
}
