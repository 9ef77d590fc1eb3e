/*
 * Sizes a slot by its distance from the middle and handles its icon and opacity. Update adds the
 * parent's position to the slot's own, because the reel moves the container while the slots stay
 * still inside it. SetAlpha and the fades first kill the image's running tweens, so the latest
 * call decides the opacity.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One window of the vault's reel. It grows as it passes the middle.</summary>
public sealed class WorkstationSlot : Behaviour
{
    private const float FadeSeconds = 0.5f;
    private const float CentreScale = 1.5f;
    private const float EdgeScale = 1f;
    private const float ScaleDistance = 100f;

    public enum WorkstationSlotType
    {
        First = 0,
        Final = 1,
        Dummy = 2,
    }

    [Authored]
    public WorkstationSlotType type;

    [Authored]
    public Image image = null!;

    public List<Sprite> randomSprites = [];

    private RectTransform? _rect;
    private RectTransform? _parentRect;
    public Vector2 calculatedPosition;

    protected override void Start() => SetSprite(randomSprites);

    protected override void Update()
    {
        _rect ??= Transform as RectTransform;
        _parentRect ??= Transform.Parent as RectTransform;
        if (_rect is null)
            return;
        calculatedPosition = _rect.AnchoredPosition + (_parentRect?.AnchoredPosition ?? Vector2.Zero);
        // At x = 50 this gives 1.5 - 0.5 * 50 / 100 = 1.25. From 100 outward it stays 1, so at the
        // reel's default gap of 112 the neighbours of a centred slot have their normal size.
        float scale = CalculateScale(calculatedPosition.X, EdgeScale, CentreScale, ScaleDistance);
        _rect.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>maxScale at the centre, falling linearly to minScale at maxDistance and beyond.</summary>
    public static float CalculateScale(float xPos, float minScale, float maxScale, float maxDistance) =>
        maxScale - (maxScale - minScale) * MathF.Min(MathF.Abs(xPos), maxDistance) / maxDistance;

    /// <summary>
    /// The type decides the outcome: a filler slot draws an icon and is hidden, the final slot is
    /// only hidden, and the first keeps its icon and opacity. The list is held by reference, so the
    /// slots given it share one list.
    /// </summary>
    public void SetSprite(List<Sprite> sprites)
    {
        randomSprites = sprites;
        _rect = Transform as RectTransform;
        _parentRect = Transform.Parent as RectTransform;
        switch (type)
        {
            case WorkstationSlotType.Final:
                SetAlpha(0f);
                break;
            case WorkstationSlotType.Dummy:
                // With no icons to draw from, the slot keeps the image it has.
                if (sprites.Count > 0)
                    image.Sprite = sprites[Rng.Range(0, sprites.Count)];
                SetAlpha(0f);
                break;
        }
    }

    public void SetSprite(Sprite? sprite) => image.Sprite = sprite;

    /// <summary>Makes a filler slot of a copy of the template.</summary>
    public void InitDummySlot() => type = WorkstationSlotType.Dummy;

    public void SetAlpha(float value)
    {
        image.KillTweens();
        image.Alpha = value;
    }

    public void FadeIn() => Fade(1f);

    public void FadeOut() => Fade(0f);

    private void Fade(float alpha)
    {
        image.KillTweens();
        image.TweenAlpha(alpha, FadeSeconds).IgnoreTimeScale();
    }
}
