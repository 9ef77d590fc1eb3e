namespace Kova.Engine.Animation;

/// <summary>Blends clips, layer upon layer, and writes the result into one object's tree and skeleton.</summary>
internal sealed class ClipMixer(GameObject root)
{
    private readonly Skeleton? _skeleton = root.GetComponent<SkeletonAnimation>()?.Skeleton;
    private readonly Dictionary<AnimationClip, int[]> _byClip = [];
    private readonly Dictionary<Channel, int> _byChannel = [];
    private readonly List<ChannelBinding> _bound = [];

    // The sums of the blend, one for each binding, side by side so that the blend's inner loop runs along one array
    // rather than from object to object. A channel of one number (a bone's turn, move or scale, which is most of a rig)
    // sums just that number, in a record a third of the size; the rest sum all four. Where each binding's sums are is in
    // `_places`: an index into `_numbers`, or the complement of one into `_blends`. They are made at the first blend,
    // when an animator has bound all its graph's clips, at the size they need.
    private Blend<Vector4>[] _blends = [];
    private Blend<float>[] _numbers = [];
    private int[] _places = [];
    private readonly List<int> _layer = [];

    // The bindings keyed in this blend or the last, in the order of binding: only they have anything to write. A graph
    // binds the channels of all its clips, and most of them lie idle while a walk or a run plays.
    private readonly List<int> _live = [];

    // The clips connected most lately, which are mostly those of the next blend too: an animator adds the same few
    // clips frame after frame, and so finds them here without asking the dictionary.
    private readonly (AnimationClip? Clip, int[]? Slots)[] _recent = new (AnimationClip?, int[]?)[4];
    private int _nextRecent;

    /// <summary>Connects the clip's channels. Their present values become the rest pose.</summary>
    public void Prepare(AnimationClip clip) => Connect(clip);

    /// <summary>Connects the clip's channels, and answers what each track is bound to; null where it isn't there.</summary>
    public ChannelBinding?[] Bind(AnimationClip clip) =>
        [.. Connect(clip).Select(slot => slot >= 0 ? _bound[slot] : null)];

    /// <summary>Adds a clip to the layer in progress.</summary>
    public void Add(AnimationClip clip, float time, float weight)
    {
        if (weight <= 0f)
            return;
        var slots = Connect(clip);
        if (_places.Length < _bound.Count)
            MakeRoom();
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not (>= 0 and var slot))
                continue;
            var value = clip.Tracks[i].Evaluate(time);
            if (_places[slot] is >= 0 and var place)
                Add<float, NumberSums>(ref _numbers[place], slot, value.X, weight);
            else
                Add<Vector4, VectorSums>(ref _blends[~_places[slot]], slot, value, weight);
        }
    }

    private void Add<T, TSums>(ref Blend<T> blend, int slot, T value, float weight)
        where T : struct
        where TSums : struct, ISums<T>
    {
        if (blend.LayerWeight == 0f)
            _layer.Add(slot);
        if (!blend.IsStepped)
            (blend.LayerSum, blend.LayerWeight) = (
                TSums.Plus(blend.LayerSum, TSums.Times(value, weight)),
                blend.LayerWeight + weight
            );
        else if (weight >= blend.LayerWeight)
            (blend.LayerSum, blend.LayerWeight) = (value, weight);
    }

    /// <summary>Lays the clips added so far over the layers below. What they don't key shows through.</summary>
    public void EndLayer(float weight = 1f, bool additive = false)
    {
        foreach (var slot in _layer)
        {
            var wasLive = _places[slot] is >= 0 and var place
                ? EndLayer<float, NumberSums>(ref _numbers[place], weight, additive)
                : EndLayer<Vector4, VectorSums>(ref _blends[~_places[slot]], weight, additive);
            if (!wasLive)
                GoLive(slot);
        }
        _layer.Clear();
    }

    /// <summary>Lays one channel's layer over what is below; answers whether the channel was live already.</summary>
    private static bool EndLayer<T, TSums>(ref Blend<T> blend, float weight, bool additive)
        where T : struct
        where TSums : struct, ISums<T>
    {
        var below = blend.IsKeyed ? blend.Value : blend.Rest;
        var replaced = additive ? blend.Neutral : below;
        var share = blend.LayerWeight * weight;
        if (blend.IsStepped)
            blend.Value = share >= 0.5f ? blend.LayerSum : below;
        else
            blend.Value = TSums.Plus(
                TSums.Minus(below, TSums.Times(replaced, share)),
                TSums.Times(blend.LayerSum, weight)
            );
        (blend.LayerSum, blend.LayerWeight, blend.IsKeyed) = (default, 0f, true);
        var wasLive = blend.IsLive;
        blend.IsLive = true;
        return wasLive;
    }

    /// <summary>Writes the blend. With <paramref name="restoreRest"/>, what is no longer keyed goes back to rest, once.</summary>
    public void Apply(bool restoreRest = true)
    {
        var kept = 0;
        for (var i = 0; i < _live.Count; i++)
        {
            var slot = _live[i];
            var (keyed, released, value) = _places[slot] is >= 0 and var place
                ? Settle<float, NumberSums>(ref _numbers[place], restoreRest)
                : Settle<Vector4, VectorSums>(ref _blends[~_places[slot]], restoreRest);
            if (keyed)
                _live[kept++] = slot;
            // Written last, as a write may reach game code.
            if (keyed || released)
                _bound[slot].Write(value);
        }
        _live.RemoveRange(kept, _live.Count - kept);
    }

    /// <summary>Ends a channel's blend: whether it was keyed, whether it goes back to rest, and what to write.</summary>
    private static (bool Keyed, bool Released, Vector4 Value) Settle<T, TSums>(ref Blend<T> blend, bool restoreRest)
        where T : struct
        where TSums : struct, ISums<T>
    {
        var (keyed, released) = (blend.IsKeyed, blend.WasKeyed && restoreRest);
        (blend.WasKeyed, blend.IsKeyed, blend.IsLive) = (keyed, false, keyed);
        return (keyed, released, TSums.Widened(keyed ? blend.Value : blend.Rest));
    }

    private void GoLive(int slot)
    {
        var at = _live.Count;
        while (at > 0 && _live[at - 1] > slot)
            at--;
        _live.Insert(at, slot);
    }

    /// <summary>Where the sums of the clip's tracks are, track by track; -1 where the channel is not there.</summary>
    private int[] Connect(AnimationClip clip)
    {
        foreach (var (recent, known) in _recent)
        {
            if (recent == clip)
                return known!;
        }
        var slots = ConnectAnew(clip);
        _recent[_nextRecent] = (clip, slots);
        _nextRecent = (_nextRecent + 1) % _recent.Length;
        return slots;
    }

    private int[] ConnectAnew(AnimationClip clip)
    {
        if (_byClip.TryGetValue(clip, out var slots))
            return slots;
        slots = new int[clip.Tracks.Count];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = Connect(clip.Tracks[i].Channel);
        return _byClip[clip] = slots;
    }

    private int Connect(Channel channel)
    {
        if (_byChannel.TryGetValue(channel, out var slot))
            return slot;
        slot = -1;
        if (channel.Bind(root, _skeleton) is { } binding)
        {
            slot = _bound.Count;
            _bound.Add(binding);
            (binding.Neutral, binding.IsStepped) = (channel.Neutral, channel.IsStepped);
        }
        return _byChannel[channel] = slot;
    }

    private void MakeRoom()
    {
        var first = _places.Length;
        Array.Resize(ref _places, _bound.Count);
        var numbers = _bound.Skip(first).Count(binding => binding.IsNumber);
        var (nextNumber, nextBlend) = (_numbers.Length, _blends.Length);
        Array.Resize(ref _numbers, nextNumber + numbers);
        Array.Resize(ref _blends, nextBlend + _bound.Count - first - numbers);
        for (var slot = first; slot < _places.Length; slot++)
        {
            var binding = _bound[slot];
            if (binding.IsNumber)
            {
                _places[slot] = nextNumber;
                _numbers[nextNumber++] = Blend<float>.Resting<NumberSums>(binding);
            }
            else
            {
                _places[slot] = ~nextBlend;
                _blends[nextBlend++] = Blend<Vector4>.Resting<VectorSums>(binding);
            }
        }
    }

    /// <summary>One channel's sums: its value, the layer in progress, its rest pose and what adds nothing.</summary>
    private struct Blend<T>
        where T : struct
    {
        public T Value;
        public T LayerSum;
        public T Rest;
        public T Neutral;
        public float LayerWeight;
        public bool IsStepped;
        public bool IsKeyed;
        public bool WasKeyed;
        public bool IsLive;

        public static Blend<T> Resting<TSums>(ChannelBinding binding)
            where TSums : struct, ISums<T> =>
            new()
            {
                Rest = TSums.Narrowed(binding.Rest),
                Neutral = TSums.Narrowed(binding.Neutral),
                IsStepped = binding.IsStepped,
            };
    }

    /// <summary>The arithmetic of a channel's sums, so that one blend serves channels of one number and of four.</summary>
    private interface ISums<T>
        where T : struct
    {
        static abstract T Plus(T a, T b);
        static abstract T Minus(T a, T b);
        static abstract T Times(T a, float by);
        static abstract T Narrowed(Vector4 value);
        static abstract Vector4 Widened(T value);
    }

    private readonly struct NumberSums : ISums<float>
    {
        public static float Plus(float a, float b) => a + b;

        public static float Minus(float a, float b) => a - b;

        public static float Times(float a, float by) => a * by;

        public static float Narrowed(Vector4 value) => value.X;

        public static Vector4 Widened(float value) => new(value, 0f, 0f, 0f);
    }

    private readonly struct VectorSums : ISums<Vector4>
    {
        public static Vector4 Plus(Vector4 a, Vector4 b) => a + b;

        public static Vector4 Minus(Vector4 a, Vector4 b) => a - b;

        public static Vector4 Times(Vector4 a, float by) => a * by;

        public static Vector4 Narrowed(Vector4 value) => value;

        public static Vector4 Widened(Vector4 value) => value;
    }
}
