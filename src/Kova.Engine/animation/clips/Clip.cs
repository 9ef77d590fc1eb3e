using Kova.Engine.Physics;

namespace Kova.Engine.Animation;

/// <summary>
/// Writes an <see cref="AnimationClip"/> as a table: one line a target, one value a beat. Values are spread evenly
/// unless <see cref="Beats"/> gave their times, and a loop returns to its first value by itself.
/// </summary>
public sealed class Clip
{
    private readonly AnimationClip _clip;
    private float[] _beats = [];
    private Ease? _ease;
    private float _lag;

    private Clip(AnimationClip clip) => _clip = clip;

    public static implicit operator AnimationClip(Clip clip) => clip._clip;

    public static Clip Once(string name, float seconds) => new(new AnimationClip(name, seconds, loops: false));

    public static Clip Loop(string name, float seconds) => new(new AnimationClip(name, seconds, loops: true));

    /// <summary>A copy of another clip, to which lines can be added. A line replaces the original's for that channel.</summary>
    public static Clip Like(AnimationClip original, string? name = null)
    {
        var copy = new AnimationClip(name ?? original.Name, original.Duration, original.Loops)
        {
            Travel = original.Travel,
        };
        copy.Tracks.AddRange(original.Tracks);
        copy.EventList.AddRange(original.EventList);
        return new(copy);
    }

    /// <summary>The seconds at which the following lines' values fall; none to spread them evenly again.</summary>
    public Clip Beats(params float[] seconds)
    {
        _beats = seconds;
        return this;
    }

    /// <summary>Eases the following lines from value to value; null for the default smooth curve.</summary>
    public Clip Eased(Ease? ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays the following lines this much later: for follow-through, or the other leg.</summary>
    public Clip Lag(float seconds)
    {
        _lag = seconds;
        return this;
    }

    /// <summary>Degrees counter-clockwise from the rest pose.</summary>
    public Clip Turn(string target, params float[] degrees) => Numbers(new PoseChannel(target, PosePart.Turn), degrees);

    /// <summary>Whole turns over the clip at a steady rate.</summary>
    public Clip Spin(string target, float turns = 1f) =>
        Add(Ramp(new PoseChannel(target, PosePart.Turn), 360f * turns));

    /// <summary>Units to the right of the rest pose.</summary>
    public Clip MoveX(string target, params float[] units) => Numbers(new PoseChannel(target, PosePart.MoveX), units);

    public Clip MoveY(string target, params float[] units) => Numbers(new PoseChannel(target, PosePart.MoveY), units);

    public Clip Scale(string target, params float[] factors) => ScaleX(target, factors).ScaleY(target, factors);

    public Clip ScaleX(string target, params float[] factors) =>
        Numbers(new PoseChannel(target, PosePart.ScaleX), factors);

    public Clip ScaleY(string target, params float[] factors) =>
        Numbers(new PoseChannel(target, PosePart.ScaleY), factors);

    /// <summary>Stretches along y, and thins along x to keep the bulk.</summary>
    public Clip Squash(string target, params float[] heights) =>
        ScaleY(target, heights).ScaleX(target, [.. heights.Select(height => 1f / height)]);

    public Clip Fade(string target, params float[] alphas) =>
        Numbers(new ColorChannel(target, AlphaOnly: true), alphas);

    public Clip Tint(string target, params Color[] colors) =>
        Add(new ColorChannel(target, AlphaOnly: false), colors.Select(ColorChannel.Pack));

    /// <summary>Shows or hides a slot, or switches an object on or off.</summary>
    public Clip Show(string target, params bool[] shown) =>
        Numbers(new ShowChannel(target), shown.Select(on => on ? 1f : 0f));

    /// <summary>
    /// Keys any field or property, by its name: <c>Key&lt;SpriteRenderer, Sprite&gt;("lamp", nameof(SpriteRenderer.Sprite), off, on)</c>.
    /// </summary>
    public Clip Key<TComponent, T>(string target, string member, params T[] values)
        where TComponent : Component =>
        Add(new MemberChannel<T>(target, typeof(TComponent), member), values.Select(MemberChannel<T>.Pack));

    /// <summary>How far one play of the clip carries a character that has <see cref="RootMotion"/>.</summary>
    public Clip Travel(float units)
    {
        _clip.Travel = Ramp(new PoseChannel("", PosePart.MoveX), units);
        return this;
    }

    public Clip Event(float seconds, string name, object? argument = null)
    {
        var moment = new ClipEvent(Math.Clamp(seconds, 0f, _clip.Duration), name, argument);
        _clip.EventList.Insert(_clip.EventList.Count(other => other.Time <= moment.Time), moment);
        return this;
    }

    public Clip AtEnd(string name, object? argument = null) => Event(_clip.Duration, name, argument);

    private ClipTrack Ramp(Channel channel, float end) =>
        new(
            channel,
            [0f, _clip.Duration],
            [Vector4.Zero, Vector4.UnitX * end],
            _ease ?? Ease.Linear,
            _clip.Loops,
            _lag
        );

    private Clip Numbers(Channel channel, IEnumerable<float> values) =>
        Add(channel, values.Select(value => Vector4.UnitX * value));

    private Clip Add(Channel channel, IEnumerable<Vector4> line)
    {
        var values = line.ToList();
        var times = TimesOf(channel, values.Count);
        if (_clip.Loops && times[^1] < _clip.Duration)
        {
            times.Add(_clip.Duration);
            values.Add(values[0]);
        }
        return Add(new ClipTrack(channel, [.. times], [.. values], _ease, _clip.Loops, _lag));
    }

    private List<float> TimesOf(Channel channel, int count)
    {
        if (count == 1)
            return [0f];
        if (_beats.Length == count && count > 0)
            return [.. _beats];
        if (_beats.Length > 0 || count == 0)
            throw new ArgumentException(
                $"Clip {_clip.Name} gives '{channel.Target}' {count} values for {_beats.Length} beats."
            );

        // Stepped values, like the frames of a flip book, each get an equal share of the clip.
        var gaps = _clip.Loops || channel.IsStepped ? count : count - 1;
        return [.. Enumerable.Range(0, count).Select(i => _clip.Duration * i / gaps)];
    }

    private Clip Add(ClipTrack track)
    {
        _clip.Tracks.RemoveAll(other => other.Channel == track.Channel);
        _clip.Tracks.Add(track);
        return this;
    }
}
