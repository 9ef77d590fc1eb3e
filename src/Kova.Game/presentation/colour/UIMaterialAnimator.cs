namespace com.quorvane.KOVA;

/// <summary>
/// Plays a chain of animations on one property of a material that a set of UI images share. The images are given a copy
/// of the material while this is enabled, so that the authored one is left alone.
/// </summary>
public sealed class UIMaterialAnimator : Behaviour
{
    /// <summary>Numbered the other way round from <see cref="MaterialPropertyManipulator.PropertyType"/>.</summary>
    public enum PropertyType
    {
        Float = 0,
        Color = 1,
    }

    public sealed class MaterialAnimations
    {
        public string name = "";
        public string materialProperty = "";
        public PropertyType propertyType;
        public float duration = 1f; // seconds

        /// <summary>From position (0 to 1) to the value written, or to the place on the gradient.</summary>
        public Curve animationCurve = Curve.Linear((0f, 0f), (1f, 1f));
        public Gradient colorGradient = Gradient.Of(Color.White, Color.White);
        public bool loop;

        /// <summary>Where a play starts.</summary>
        public float loopingOffset;

        /// <summary>Starts each play at a random position instead.</summary>
        public bool randomOffset;
    }

    private static readonly RandomStream Chance = new();

    /// <summary>A note for whoever authors it.</summary>
    [Authored]
    public string description = "";

    [Authored]
    public Material? material;

    [Authored]
    public Image[] images = [];

    [Authored]
    public MaterialAnimations[] animations = [];

    private readonly Dictionary<Image, Material?> originalMaterials = [];
    private Material? originalMaterial;
    private Tween? tween;

    internal bool playing;
    internal float currentTime;
    internal int currentAnimation;

    /// <summary>A copy of one record of the chain.</summary>
    public MaterialAnimations getAnimation(int index)
    {
        var record = animations[index];
        return new()
        {
            name = record.name,
            materialProperty = record.materialProperty,
            propertyType = record.propertyType,
            duration = record.duration,
            animationCurve = record.animationCurve,
            colorGradient = record.colorGradient,
            loop = record.loop,
            loopingOffset = record.loopingOffset,
            randomOffset = record.randomOffset,
        };
    }

    public void Reset()
    {
        (currentTime, currentAnimation, playing) = (0f, 0, false);
        if (animations is not [var first, ..])
            return;
        foreach (var image in images)
            Write(image, first, 0f);
    }

    public void PlayAnimation()
    {
        if (currentAnimation >= animations.Length)
            return;
        var record = animations[currentAnimation];
        currentTime = record.randomOffset ? Chance.Value : record.loopingOffset;
        playing = true;
        tween?.Kill();
        tween = Tween.To(() => currentTime, time => currentTime = time, 1f, record.duration).SetTarget(this);
        tween.OnComplete(AnimationComplete);
    }

    public void AnimationComplete()
    {
        if (animations[currentAnimation].loop)
            PlayAnimation();
        else if (currentAnimation < animations.Length - 1)
        {
            currentAnimation++;
            PlayAnimation();
        }
    }

    protected override void OnCreate() => originalMaterial = material;

    protected override void OnEnable()
    {
        if (material is not null && material == originalMaterial)
            material = new Material(material);
        foreach (var image in images)
        {
            originalMaterials.TryAdd(image, image.Material);
            image.Material = material;
        }
        Reset();
        PlayAnimation();
    }

    protected override void OnDisable()
    {
        foreach (var image in images)
        {
            if (originalMaterials.TryGetValue(image, out var own))
                image.Material = own;
        }
    }

    protected override void OnDestroy()
    {
        if (material != originalMaterial)
            material.Destroy();
    }

    protected override void Update()
    {
        if (!playing || currentAnimation >= animations.Length)
            return;
        var record = animations[currentAnimation];
        float value = record.animationCurve.Evaluate(currentTime);
        foreach (var image in images)
            Write(image, record, value);
    }

    private static void Write(Image image, MaterialAnimations record, float value)
    {
        if (image.Material is not { } shown)
            return;
        if (record.propertyType == PropertyType.Color)
            shown.Properties.SetColor(record.materialProperty, record.colorGradient.Evaluate(value));
        else
            shown.Properties.SetFloat(record.materialProperty, value);
    }
}
