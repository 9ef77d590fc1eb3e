/*
 * Start subscribes to the PlayAnimation components found under the attack container, and OnDestroy
 * lets them go; players added later are not picked up. When one plays, OnTrainTrigger puts a train
 * object under each of its hitboxes and leaves the sizing sprite in sizeRefSprite, from which
 * AddTrainCarriages works out the row. When it completes, OnTrainComplete finds the train by its
 * name and destroys it, so both must use the same name.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Dresses the hitboxes of a room's train attacks, for as long as each attack plays, with a row of carriages joined by
/// connectors, as many as the hitbox's sizing sprite has room for.
/// </summary>
public sealed class TrainArtSpawner : Behaviour
{
    public const string SpineTrain = "SpineTrain";
    public const string LeftConnector = "Left-Connector";
    public const string RightConnector = "Right-Connector";

    [Authored]
    internal GameObject _trainAttackContainer = null!;

    /// <summary>Added to the hitbox's width before carriages are fitted along it.</summary>
    [Authored]
    public float refWidthPadding;

    [Authored]
    public GameObject trainCarriage = null!;

    /// <summary>Two bone followers: the first on the carriage before it, the second on the one after.</summary>
    [Authored]
    public GameObject trainConnector = null!;

    /// <summary>A carriage's nominal length, in units.</summary>
    [Authored]
    public float trainWidth = 7.7f;

    private readonly List<PlayAnimation> _playAnimationsComponents = [];
    internal SpriteRenderer? sizeRefSprite;

    protected override void Start()
    {
        _trainAttackContainer.GetComponentsInChildren(_playAnimationsComponents, includeInactive: true);
        foreach (var player in _playAnimationsComponents)
        {
            player.OnPlay += OnTrainTrigger;
            player.OnComplete += OnTrainComplete;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var player in _playAnimationsComponents)
        {
            // A player may be destroyed before this object is, and is then passed over.
            if (!player.Exists())
                continue;
            player.OnPlay -= OnTrainTrigger;
            player.OnComplete -= OnTrainComplete;
        }
    }

    public void OnTrainTrigger(PlayAnimation playAnimation)
    {
        foreach (var hitbox in playAnimation.GetComponentsInChildren<MeleeAttack>(includeInactive: true))
        {
            var train = new GameObject(SpineTrain);
            train.Transform.SetParent(hitbox.Transform, keepWorldPose: false);
            // Must be set before AddTrainCarriages, which reads it. A hitbox with no sprite sets
            // it to null and gets an empty train, rather than one sized by the previous hitbox.
            sizeRefSprite = hitbox.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
            sizeRefSprite?.Enabled = false;
            AddTrainCarriages(train);
        }
    }

    public void AddTrainCarriages(GameObject parentObject)
    {
        if (sizeRefSprite is null)
            return;
        var box = sizeRefSprite.WorldRect;
        float half = box.Width / 2f;
        float centre = box.Center.X;
        float length = 2f * half + refWidthPadding;
        // Rounding down keeps neighbours at least trainWidth apart, and the spare length is shared
        // out: a length of 20 gives floor(20 / 7.7) = 2 carriages, 10 apart. A box too short for
        // one still gets one.
        int count = Math.Max((int)MathF.Floor(length / trainWidth), 1);
        float spacing = length / count;
        var at = parentObject.Transform.Position;

        SkeletonAnimation? previous = null;
        Vector3 previousAt = default;
        for (int i = 0; i < count; i++)
        {
            // Each carriage sits half a trainWidth back from the right end of its slot: with
            // centre 0, half 10 and spacing 10, the two stand at x = -3.85 and 6.15. Slots are
            // counted from the box's left edge, so padding extends the row to the right.
            var place = new Vector3(centre - half + spacing * (i + 1) - trainWidth * 0.5f, at.Y - 1.6f, at.Z);
            var carriage = trainCarriage.Clone(place, Quaternion.Identity, parentObject.Transform);
            // TrainCarriageAnimation reads this in its Start, so it is set straight after cloning;
            // the carriages start at 0, 0.25, 0.5 seconds and so on.
            carriage.GetComponent<TrainCarriageAnimation>()?.animationOffset = i * 0.25f;
            var skeleton = carriage.GetComponentInChildren<SkeletonAnimation>();
            // The first carriage has none before it, so a row of n gets n - 1 connectors, each
            // starting midway between its two carriages.
            if (i > 0)
            {
                var connector = trainConnector.Clone(
                    (previousAt + place) / 2f,
                    Quaternion.Identity,
                    parentObject.Transform
                );
                var followers = connector.GetComponentsInChildren<BoneFollower>();
                if (followers.Length > 0)
                    (followers[0].Source, followers[0].BoneName) = (previous, RightConnector);
                if (followers.Length > 1)
                    (followers[1].Source, followers[1].BoneName) = (skeleton, LeftConnector);
            }
            (previous, previousAt) = (skeleton, place);
        }
    }

    public void OnTrainComplete(PlayAnimation playAnimation)
    {
        foreach (var hitbox in playAnimation.GetComponentsInChildren<MeleeAttack>(includeInactive: true))
        {
            // A hitbox without a train is skipped.
            if (hitbox.Transform.Find(SpineTrain) is { } train)
                train.GameObject.Destroy();
        }
    }
}
