namespace Kova.Engine.Animation;

/// <summary>Blends clips, layer upon layer, and writes the result into one object's tree and skeleton.</summary>
internal sealed class ClipMixer(GameObject root)
{
    private readonly Skeleton? _skeleton = root.GetComponent<SkeletonAnimation>()?.Skeleton;
    private readonly Dictionary<AnimationClip, ChannelBinding?[]> _byClip = [];
    private readonly Dictionary<Channel, ChannelBinding?> _byChannel = [];
    private readonly List<ChannelBinding> _layer = [];
    private int _bound;

    // The bindings keyed in this blend or the last, in the order of binding: only they have anything to write. A graph
    // binds the channels of all its clips, and most of them lie idle while a walk or a run plays.
    private readonly List<ChannelBinding> _live = [];

    /// <summary>Connects the clip's channels. Their present values become the rest pose.</summary>
    public ChannelBinding?[] Bind(AnimationClip clip)
    {
        if (_byClip.TryGetValue(clip, out var bindings))
            return bindings;
        bindings = new ChannelBinding?[clip.Tracks.Count];
        for (var i = 0; i < bindings.Length; i++)
            bindings[i] = Bind(clip.Tracks[i].Channel);
        return _byClip[clip] = bindings;
    }

    /// <summary>Adds a clip to the layer in progress.</summary>
    public void Add(AnimationClip clip, float time, float weight)
    {
        if (weight <= 0f)
            return;
        var bindings = Bind(clip);
        for (var i = 0; i < bindings.Length; i++)
        {
            if (bindings[i] is not { } binding)
                continue;
            if (binding.LayerWeight == 0f)
                _layer.Add(binding);

            var value = clip.Tracks[i].Evaluate(time);
            if (!binding.IsStepped)
                (binding.LayerSum, binding.LayerWeight) = (
                    binding.LayerSum + value * weight,
                    binding.LayerWeight + weight
                );
            else if (weight >= binding.LayerWeight)
                (binding.LayerSum, binding.LayerWeight) = (value, weight);
        }
    }

    /// <summary>Lays the clips added so far over the layers below. What they don't key shows through.</summary>
    public void EndLayer(float weight = 1f, bool additive = false)
    {
        foreach (var binding in _layer)
        {
            var below = binding.IsKeyed ? binding.Value : binding.Rest;
            var replaced = additive ? binding.Channel.Neutral : below;
            var share = binding.LayerWeight * weight;
            if (binding.IsStepped)
                binding.Value = share >= 0.5f ? binding.LayerSum : below;
            else
                binding.Value = below - replaced * share + binding.LayerSum * weight;
            (binding.LayerSum, binding.LayerWeight, binding.IsKeyed) = (Vector4.Zero, 0f, true);
            if (!binding.IsLive)
                GoLive(binding);
        }
        _layer.Clear();
    }

    /// <summary>Writes the blend. With <paramref name="restoreRest"/>, what is no longer keyed goes back to rest, once.</summary>
    public void Apply(bool restoreRest = true)
    {
        var kept = 0;
        for (var i = 0; i < _live.Count; i++)
        {
            var binding = _live[i];
            var (keyed, released) = (binding.IsKeyed, binding.WasKeyed && restoreRest);
            (binding.WasKeyed, binding.IsKeyed) = (keyed, false);
            if (keyed || released)
                binding.Write(keyed ? binding.Value : binding.Rest);
            if (keyed)
                _live[kept++] = binding;
            else
                binding.IsLive = false;
        }
        _live.RemoveRange(kept, _live.Count - kept);
    }

    private void GoLive(ChannelBinding binding)
    {
        binding.IsLive = true;
        var at = _live.Count;
        while (at > 0 && _live[at - 1].Index > binding.Index)
            at--;
        _live.Insert(at, binding);
    }

    private ChannelBinding? Bind(Channel channel)
    {
        if (_byChannel.TryGetValue(channel, out var binding))
            return binding;
        binding = channel.Bind(root, _skeleton);
        if (binding is not null)
        {
            (binding.Channel, binding.IsStepped, binding.Index) = (channel, channel.IsStepped, _bound++);
        }
        return _byChannel[channel] = binding;
    }
}
