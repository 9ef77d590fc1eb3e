namespace com.quorvane.KOVA;

/// <summary>Makes copies of a template at a point, faster and livelier the higher its skill level.</summary>
public sealed class Spawner : Behaviour
{
    [Authored]
    public GameObject obj = null!;

    [Authored]
    public Transform spawnTarget = null!;

    /// <summary>From 1; 0 and below keep the authored speed and rate.</summary>
    [Authored]
    public int skillLevel = 1;

    /// <summary>The copies' animation speed.</summary>
    [Authored]
    public float playbackSpeed = 1f;

    /// <summary>Seconds between copies.</summary>
    [Authored]
    public float rate = 1f;

    public float counter;

    protected override void Start() => counter = rate;

    protected override void Update()
    {
        (playbackSpeed, rate) = skillLevel switch
        {
            <= 0 => (playbackSpeed, rate),
            1 => (1f, 2f),
            2 => (1f, 1f),
            3 => (1f, 0.66f),
            4 => (1.25f, 0.4f),
            5 => (1.5f, 0.25f),
            _ => (2f, 0.2f),
        };
        if (counter > 0f)
        {
            counter -= Time.DeltaTime;
            return;
        }
        var copy = obj.Clone(Vector3.Zero, Quaternion.Identity, Transform);
        copy.Transform.Position = spawnTarget.Position;
        copy.GetComponentInChildren<RandomSpineAnim>()?.playbackSpeed = playbackSpeed;
        counter = rate;
    }
}
