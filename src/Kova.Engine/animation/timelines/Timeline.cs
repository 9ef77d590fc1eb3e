namespace Kova.Engine.Animation;

/// <summary>A staged scene: clips on several objects, objects switched on and off, and calls, all on one clock.</summary>
public sealed class Timeline : Asset
{
    private Timeline(string name, float seconds) => (Name, Duration) = (name, seconds);

    public float Duration { get; }

    internal List<Cue> Cues { get; } = [];
    internal List<(string Target, float From, float To)> Appearances { get; } = [];

    public static Timeline Named(string name, float seconds) => new(name, seconds);

    /// <summary>Plays a clip on a child, or on the player's own object. It loops or holds until that object's next clip.</summary>
    public Timeline Play(float at, string target, AnimationClip clip)
    {
        Cues.Insert(Cues.Count(cue => cue.At <= at), new Cue(at, target, clip));
        return this;
    }

    /// <summary>A child is active in the stretches given for it, and at no other time.</summary>
    public Timeline Show(float from, float to, string target)
    {
        Appearances.Add((target, from, to));
        return this;
    }

    /// <summary>Calls a method of a child's components, as a clip event does.</summary>
    public Timeline Call(float at, string target, string method, object? argument = null) =>
        Play(at, target, Clip.Once(method, 0f).Event(0f, method, argument));

    internal sealed record Cue(float At, string Target, AnimationClip Clip);
}
