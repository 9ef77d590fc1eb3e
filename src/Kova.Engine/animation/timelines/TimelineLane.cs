/*
 * Picks out the cues and spans of a timeline that name one object, and applies them to it.
 * TimelinePlayer calls Show and Pose with the current time, then SendEvents with the stretch of
 * time just passed. EndOf limits how long a cue lasts and relies on the cues being sorted by time.
 */
namespace Kova.Engine.Animation;

/// <summary>All that a timeline does to one object.</summary>
internal sealed class TimelineLane(Timeline timeline, string path, GameObject target)
{
    private readonly ClipMixer _mixer = new(target);
    private readonly Timeline.Cue[] _cues = [.. timeline.Cues.Where(cue => cue.Target == path)];
    private readonly (string, float From, float To)[] _spans =
    [
        .. timeline.Appearances.Where(span => span.Target == path),
    ];

    public void Show(float time)
    {
        var shown = false;
        foreach (var span in _spans)
            shown |= span.From <= time && time < span.To;
        // An object without spans keeps whatever active state it has.
        if (_spans.Length > 0 && target.Exists())
            target.SetActive(shown);
    }

    public void Pose(float time)
    {
        for (var i = 0; i < _cues.Length; i++)
        {
            var (at, _, clip) = _cues[i];
            if (time < at || time >= EndOf(i))
                continue;
            _mixer.Add(clip, clip.TimeAt((time - at) / clip.Duration, clip.Loops), 1f);
            _mixer.EndLayer();
        }
        _mixer.Apply();
    }

    public void SendEvents(float from, float to, bool fresh, List<ClipEvent> passed)
    {
        for (var i = 0; i < _cues.Length; i++)
        {
            var (at, _, clip) = _cues[i];
            var end = MathF.Min(to, EndOf(i));
            if (end < at || from > end)
                continue;
            // Events are collected by share of the clip: for a cue at 2 with a clip of 4 seconds,
            // the stretch from 3 to 4 becomes 0.25 to 0.5.
            var start = MathF.Max(from - at, 0f) / clip.Duration;
            clip.CollectEvents(start, (end - at) / clip.Duration, clip.Loops, fresh || from < at, passed);
        }
        if (target.Exists())
            ClipEvent.SendAll(passed, target);
        passed.Clear();
    }

    /// <summary>When the next clip that poses anything takes over.</summary>
    private float EndOf(int cue)
    {
        for (var i = cue + 1; i < _cues.Length; i++)
        {
            // A clip without tracks does not cut off the pose before it, nor does a cue at the
            // same time.
            if (_cues[i].At > _cues[cue].At && _cues[i].Clip.Tracks.Count > 0)
                return _cues[i].At;
        }
        return float.PositiveInfinity;
    }
}
