/*
 * Drives a marker that sits on a bone of one enemy and tints that enemy's skins in a repeating
 * pulse. Initialise must supply the enemy first, since Update does nothing without one. OnDisable
 * puts the reset colour back and lets go of the enemy, so a marker that is enabled again needs a
 * new Initialise.
 */
namespace com.quorvane.KOVA;

/// <summary>The marker on the chosen enemy: it follows one of its bones and makes its skin pulse.</summary>
public sealed class TheOneStageModifier : Behaviour
{
    [Authored]
    internal BoneFollower _boneFollower = null!;

    [Authored]
    internal ColourSettings _colourSettings = new();

    [Authored]
    internal string[] _boneFollowPriority = [];

    private LootingEnemy? _enemy;
    private float _elapsedTime;

    public void Initialise(LootingEnemy enemy)
    {
        _enemy = enemy;
        _elapsedTime = 0f;
        SkeletonAnimation? skeleton = enemy.skeletonRenderer.Exists() ? enemy.skeletonMecanim : null;
        _boneFollower.Source = skeleton;
        // Without a skeleton, or when SetBone reports failure for the priority list, the follower
        // stays disabled; the skin pulse runs regardless.
        _boneFollower.Enabled = skeleton.Exists() && SpineUtils.SetBone(_boneFollower, _boneFollowPriority);
    }

    protected override void Update()
    {
        float delta = Time.DeltaTime;
        if (delta <= 0f || !_enemy.Exists() || _enemy.skinRenderers.Length == 0)
            return;
        _elapsedTime += delta;
        // With a duration of 0.5, an elapsed 0.25 gives 0.5 on the way up, 0.5 gives 1, and 0.75
        // gives 0.5 on the way back.
        float pulse = Maths.PingPong(_elapsedTime / _colourSettings.duration, 1f);
        // Without a curve the pulse is used as it is, a straight blend.
        float shade = Maths.Clamp01(_colourSettings.curve?.Evaluate(pulse) ?? pulse);
        Color colour = Color.Lerp(_colourSettings.start, _colourSettings.end, shade);
        foreach (Renderer skin in _enemy.skinRenderers)
            skin.OrNull()?.Properties.SetColor(StandardProperties.Black, colour);
    }

    protected override void OnDisable()
    {
        if (_enemy.Exists())
        {
            foreach (Renderer skin in _enemy.skinRenderers)
                skin.OrNull()?.Properties.SetColor(StandardProperties.Black, _colourSettings.reset);
        }
        _enemy = null;
        _elapsedTime = 0f;
    }

    /// <summary>How the chosen enemy's skin pulses: from start to end and back, each half in one duration.</summary>
    public sealed class ColourSettings
    {
        public float duration = 0.5f; // seconds
        public Curve? curve;
        public Color start = Color.Clear;
        public Color end = Color.White;
        public Color reset = Color.Clear;
    }
}
