/*
 * Keeps one current entry per track, with queued entries linked through Next and those still
 * fading out through Previous. Start puts an entry on its track; Advance then moves each track in
 * time, adds its clips to the shared mixer as one layer, and applies the layers together. Events
 * gathered on the way are raised last.
 */
namespace Kova.Engine.Animation;

/// <summary>Plays a rig's clips by name on numbered tracks. Higher tracks lie over lower ones.</summary>
public sealed class SkeletonTracks
{
    private readonly SkeletonAnimation _owner;
    private readonly List<TrackEntry?> _tracks = [];
    private readonly List<ClipEvent> _passed = [];
    /// <summary>
    /// An entry without an event stands for Complete. The queue holds news until the pose is
    /// applied, so handlers can change tracks without disturbing the loop over them.
    /// </summary>
    private readonly Queue<(TrackEntry Entry, ClipEvent? Event)> _news = [];
    private ClipMixer? _mixer;

    internal SkeletonTracks(SkeletonAnimation owner) => _owner = owner;

    /// <summary>Raised at the end of a clip, and of every lap of a loop.</summary>
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, ClipEvent>? Event;

    public TrackEntry? GetCurrent(int track) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Starts the clip over, in place of whatever the track plays or has queued. An unknown name throws.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Find(name), loop);

    public TrackEntry SetAnimation(int track, AnimationClip clip, bool loop) =>
        Start(new(track, clip, loop, _owner.DefaultMix));

    /// <summary>Queues the clip to follow the track's last one.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop)
    {
        if (GetCurrent(track) is not { } last)
            return SetAnimation(track, name, loop);
        // Walks to the end of the queue, so clips play in the order they were added.
        while (last.Next is not null)
            last = last.Next;
        return last.Next = new TrackEntry(track, Find(name), loop, _owner.DefaultMix);
    }

    public void ClearTrack(int track)
    {
        if (track < _tracks.Count)
            _tracks[track] = null;
    }

    public void ClearTracks() => _tracks.Clear();

    internal void Advance(float seconds)
    {
        if (_mixer is null)
            return;
        for (var i = 0; i < _tracks.Count; i++)
        {
            // IsComplete stays true after a loop's first lap, so a queued clip can cut in mid-lap:
            // a 2-second loop at 5 seconds gives way on the next Advance.
            if (_tracks[i] is { IsComplete: true, Next: { } next })
                Start(next);
            if (_tracks[i] is not { } entry)
                continue;
            Move(entry, seconds);
            Mix(entry, 1f, seconds);
            _mixer.EndLayer(entry.Alpha);
        }
        _mixer.Apply();

        while (_news.TryDequeue(out var news))
        {
            if (news.Event is null)
                Complete?.Invoke(news.Entry);
            else
                Event?.Invoke(news.Entry, news.Event);
        }
    }

    private AnimationClip Find(string name) =>
        _owner.Rig.FindClip(name) ?? throw new ArgumentException($"{_owner.Rig.Name} has no clip '{name}'.");

    private TrackEntry Start(TrackEntry entry)
    {
        _mixer ??= new ClipMixer(_owner.GameObject);
        while (_tracks.Count <= entry.TrackIndex)
            _tracks.Add(null);
        var playing = _tracks[entry.TrackIndex];
        // An entry of age 0 has not yet blended in, so it is skipped. If A plays and B and then C
        // are set before the next Advance, C blends straight from A.
        entry.Previous = playing is { Age: 0f } ? playing.Previous : playing;
        return _tracks[entry.TrackIndex] = entry;
    }

    private void Move(TrackEntry entry, float seconds)
    {
        if (seconds <= 0f)
            return;
        var from = entry.Turns;
        entry.TrackTime += seconds * entry.TimeScale;
        entry.Clip.CollectEvents(from, entry.Turns, entry.Loop, fresh: from == 0f && entry.Turns > 0f, _passed);
        foreach (var moment in _passed)
            _news.Enqueue((entry, moment));
        _passed.Clear();
        // Crossing a whole number of turns ends a lap. Going from 1.9 to 2.1 turns reports a loop,
        // but not a single playing, which was already reported when it passed 1.
        if ((int)entry.Turns > (int)from && (entry.Loop || from < 1f))
            _news.Enqueue((entry, null));
    }

    /// <summary>
    /// Shares the weight between an entry and the one it replaces, down the whole chain. With a mix
    /// of 0.1 seconds and an age of 0.025, the new clip gets a quarter and the rest goes to the
    /// previous one. Previous entries keep moving but raise no events, as they do not pass through
    /// Move.
    /// </summary>
    private void Mix(TrackEntry entry, float weight, float seconds)
    {
        entry.Age += seconds;
        _mixer!.Add(entry.Clip, entry.Clip.TimeAt(entry.Turns, entry.Loop), weight * entry.MixedIn);
        // Once fully mixed in, the entry lets go of the older chain, which would have no weight
        // left.
        if (entry.MixedIn >= 1f)
            entry.Previous = null;
        if (entry.Previous is not { } previous)
            return;
        previous.TrackTime += seconds * previous.TimeScale;
        Mix(previous, weight * (1f - entry.MixedIn), seconds);
    }
}
