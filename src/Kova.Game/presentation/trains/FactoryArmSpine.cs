namespace com.quorvane.KOVA;

/// <summary>One factory arm over the prize train: it hangs in, idles, and on request grabs its crate.</summary>
public sealed class FactoryArmSpine : Behaviour
{
    public const string HangIn = "hang_in";
    public const string HangIdle = "hang_idle";
    public const string Collect = "collect";
    public const string PickupEvent = "pickup";
    public const string ItemBone = "item";

    [Authored]
    public SkeletonGraphic _skeleton = null!;

    /// <summary>Keeps the crate bobbing until the arm takes it.</summary>
    [Authored]
    public Orbit? _itemOrbit;

    protected override void Start()
    {
        _skeleton.State.Complete += OnComplete;
        _skeleton.State.Event += OnSpineEvent;
    }

    protected override void OnEnable() => _skeleton.State.SetAnimationSafe(0, HangIn, loop: false);

    protected override void OnDestroy()
    {
        _skeleton.State.Complete -= OnComplete;
        _skeleton.State.Event -= OnSpineEvent;
    }

    public void PlayCollectItem() => _skeleton.State.SetAnimationSafe(0, Collect, loop: false);

    /// <summary>Only the end of hanging in leads to the idle, so a collect stays at its end.</summary>
    public void OnComplete(TrackEntry entry)
    {
        if (entry.Clip.Name == HangIn)
            _skeleton.State.SetAnimationSafe(0, HangIdle, loop: true);
    }

    /// <summary>At the pick-up the crate stops bobbing and rides with the arm's hand.</summary>
    public void OnSpineEvent(TrackEntry entry, ClipEvent clipEvent)
    {
        if (clipEvent.Name != PickupEvent || _itemOrbit is not { } orbit)
            return;
        orbit.Enabled = false;
        var follower = orbit.GameObject.GetComponent<BoneFollower>() ?? orbit.GameObject.AddComponent<BoneFollower>();
        follower.Source = _skeleton.Animation;
        follower.BoneName = ItemBone;
    }
}
