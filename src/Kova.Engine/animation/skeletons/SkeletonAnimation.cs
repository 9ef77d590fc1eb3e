namespace Kova.Engine.Animation;

/// <summary>
/// A posed rig on an object, moved by its own tracks or by an <see cref="Animator"/> on the same object.
/// A <see cref="SkeletonRenderer"/> draws it in the world, a <c>SkeletonGraphic</c> in the UI.
/// </summary>
public sealed class SkeletonAnimation : AnimatedComponent
{
    private Skeleton? _skeleton;
    private SkeletonTracks? _state;

    /// <summary>Raised once the clips have posed the bones and before that pose is final: the moment to aim.</summary>
    public event Action<SkeletonAnimation>? UpdateLocal;

    [Authored]
    public Rig Rig { get; set; } = null!;

    /// <summary>The skins it starts in.</summary>
    [Authored]
    public string[] Skins { get; set; } = [];

    /// <summary>The clip that track 0 starts with.</summary>
    [Authored]
    public string? StartingClip { get; set; }

    [Authored]
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds over which one clip of a track blends into the next.</summary>
    [Authored]
    public float DefaultMix { get; set; } = 0.1f;

    /// <summary>The size of one unit of the rig in this object's space: 1 in the world, many pixels in the UI.</summary>
    [Authored]
    public float UnitSize { get; set; } = 1f;

    public Skeleton Skeleton => _skeleton ??= NewSkeleton();

    public SkeletonTracks State
    {
        get
        {
            if (_state is not null)
                return _state;
            _state = new SkeletonTracks(this);
            if (StartingClip is not null)
                _state.SetAnimation(0, StartingClip, Rig.FindClip(StartingClip) is { Loops: true });
            return _state;
        }
    }

    /// <summary>The name of the clip on track 0.</summary>
    public string? AnimationName => State.GetCurrent(0)?.Clip.Name;

    /// <summary>The skeleton as it looks now, without settling its skins before they are first asked for.</summary>
    internal Skeleton Preview => _skeleton ?? NewSkeleton();

    private protected override AnimationStage Stage => AnimationStage.Skeletons;

    public override void Advance(float seconds)
    {
        State.Advance(seconds * TimeScale);
        UpdateLocal?.Invoke(this);
        Skeleton.UpdateWorldTransform();
    }

    private Skeleton NewSkeleton()
    {
        var outfit = new Skin("default");
        foreach (var name in Skins)
            outfit.AddSkin(Rig.FindSkin(name) ?? throw new ArgumentException($"{Rig.Name} has no skin '{name}'."));
        var skeleton = new Skeleton(Rig);
        skeleton.SetSkin(outfit);
        return skeleton;
    }
}
