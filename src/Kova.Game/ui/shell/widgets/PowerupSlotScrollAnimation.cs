/*
 * Runs a reel of stacked icons with one tween. StartRollAnimation refuses if Obstacle finds a
 * reason; otherwise it fills the icons and starts the tween, which calls Scroll with the distance
 * travelled. Scroll swaps sprites and Place positions the icons, until Complete leaves only icon
 * 0, showing the result. The caller must fill randomSpriteBuffer first, and Start must have
 * measured the primary icon.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Spins a powerup card's icon like the reel of a slot machine, and stops on the new powerup.</summary>
public sealed class PowerupSlotScrollAnimation : Behaviour
{
    private const float CompletionShare = 0.7f;

    [Authored]
    public Image primaryIcon = null!;

    /// <summary>Stacked upwards; the first shows the result.</summary>
    [Authored]
    public Image[] icons = [];

    [Authored]
    public Curve curve = Curve.Linear((0, 0), (1, 1));

    [Authored]
    public Animator? powerupCandidateAnimator;

    [Authored]
    public SpinSettings spinSettings = new();

    /// <summary>What flashes past; the caller fills it.</summary>
    public List<Sprite> randomSpriteBuffer = [];

    private float _iconHeight = 1;
    private Vector2 _iconOffset;
    private bool _animating;
    private Sprite? _finishIcon;
    private int _previousWrap;
    private int _loopCount;
    private int _bufferIndex;

    public int IconCount => icons.Length;
    /// <summary>
    /// With the default duration of 3 seconds this is 2.1 seconds.
    /// </summary>
    public float TimeUntilStartCompletion => CompletionShare * spinSettings.duration;

    private float ReelHeight => _iconHeight * icons.Length;

    public bool StartRollAnimation(Sprite? finishIcon)
    {
        if (Obstacle() is { } message)
        {
            Log.Error(message);
            return false;
        }

        (_finishIcon, _previousWrap, _loopCount, _animating) = (finishIcon, 0, 0, true);
        // Icon 0 is left out, so it keeps its current sprite as the reel starts to move.
        for (int i = 1; i < icons.Length; i++)
            icons[i].Sprite = NextSprite();
        // The distance is a whole number of reel heights, so the reel ends where it began: 4 icons
        // of height 100 and 10 loops give 4000.
        Tween
            .Value(0, ReelHeight * spinSettings.loops, spinSettings.duration, Scroll)
            .SetEase(curve)
            .IgnoreTimeScale()
            .SetTarget(this)
            .OnComplete(Complete);
        Tween
            .DelayedCall(TimeUntilStartCompletion, () => powerupCandidateAnimator?.SetTrigger("RerollComplete"))
            .SetTarget(this);
        foreach (var icon in icons)
            icon.GameObject.SetActive(true);
        return true;
    }

    protected override void Start() =>
        (_iconHeight, _iconOffset) = (primaryIcon.RectTransform.Size.Y, primaryIcon.RectTransform.AnchoredPosition);

    /// <summary>
    /// Returns the reason a roll can't start, or null. The checks for empty lists also protect the
    /// remainders taken by icon and sprite count, which would divide by zero.
    /// </summary>
    private string? Obstacle()
    {
        if (_animating)
            return "animation already in progress";
        if (spinSettings.loops < 1)
            return $"loops set to {spinSettings.loops}, cannot start animation";
        if (icons.Length == 0)
            return "no icons set, cannot start animation";
        return randomSpriteBuffer.Count == 0
            ? $"randomSpriteBuffer size is less than the required count of _icons (0 < {icons.Length}) - cannot start animation"
            : null;
    }

    /// <summary>
    /// Goes through the buffer in order and starts over at its end; the index carries on from one
    /// roll to the next.
    /// </summary>
    private Sprite NextSprite() => randomSpriteBuffer[_bufferIndex++ % randomSpriteBuffer.Count];

    private void Scroll(float scroll)
    {
        // Picks the icon that is between one and two heights above the resting place. With height
        // 100 and 4 icons, a scroll of 250 gives wrap 4, so icon 0, which Place puts at 150.
        int wrap = (int)MathF.Floor((2 * _iconHeight + scroll) / _iconHeight);
        if (wrap != _previousWrap)
        {
            _previousWrap = wrap;
            icons[wrap % icons.Length].Sprite = NextSprite();
            // Counts sprite changes, not full turns. Once the count reaches loops, each change
            // also puts the result back on icon 0, over any random sprite it just drew.
            if (++_loopCount >= spinSettings.loops)
                icons[0].Sprite = _finishIcon;
        }
        Place(scroll % ReelHeight);
    }

    private void Place(float turned)
    {
        for (int i = 0; i < icons.Length; i++)
        {
            // An icon more than one height below the resting place moves up by a whole reel, which
            // closes the loop.
            float y = _iconHeight * i - turned;
            icons[i].RectTransform.AnchoredPosition =
                _iconOffset + new Vector2(0, y < -_iconHeight ? y + ReelHeight : y);
        }
    }

    // On a slow machine the reel may pass fewer icons than it has loops, so the result is set here too.
    private void Complete()
    {
        _animating = false;
        icons[0].Sprite = _finishIcon;
        Place(0);
        for (int i = 1; i < icons.Length; i++)
            icons[i].GameObject.SetActive(false);
    }

    /// <summary>How long the reel spins, in seconds, and how often it goes round.</summary>
    public sealed class SpinSettings
    {
        public float duration = 3;
        public int loops = 10;
        public float speed = 1000;
    }
}
