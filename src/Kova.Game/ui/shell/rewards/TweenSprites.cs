/*
 * Hands out star and metal sprites in order from two fixed pools, each sprite paired by index with
 * a TweenCurve. An Add method takes the next free slot, lays its path and stores its worth;
 * starCount and metalCount tell how many slots are in use. Adding neither sets a path active nor
 * shows its sprite, which is left to the caller. Slots are not given back one by one: Clear frees
 * both pools together.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// The pool of stars and metal pieces that fly into the missions bar. It hands out paths; the screen that asked for
/// them moves them along frame by frame.
/// </summary>
public sealed class TweenSprites : Behaviour
{
    [Authored]
    public EndGameStarSettings endGameStarSettings = new();

    [Authored]
    public TweenCurve.Settings missionsPanelStarSettings = new();

    [Authored]
    public TweenCurve.Settings missionsPanelMetalSettings = new();

    [Authored]
    public TweenCurve.Settings bossDefeatStarSettings = new();

    [Authored]
    public TweenStar[] stars = [];

    [Authored]
    public Transform[] metalPieces = [];

    public TweenCurve[] starTweens = [];
    public TweenCurve[] metalTweens = [];
    public int starCount;
    public int metalCount;

    /// <summary>
    /// One path is made per authored sprite, so the arrays have equal lengths and one index serves
    /// both. This must happen before anything is added or cleared.
    /// </summary>
    protected override void OnAfterLoad()
    {
        starTweens = [.. stars.Select(_ => new TweenCurve())];
        metalTweens = [.. metalPieces.Select(_ => new TweenCurve())];
    }

    /// <summary>
    /// When the pool is used up the star is dropped with a warning, and the caller is not told.
    /// </summary>
    public void AddMissionsPanelStar(TweenCurve.Settings settings, Vector3 start, Vector3 end, int value)
    {
        if (!TryTakeStar(out TweenCurve? path, out TweenStar? star))
            return;
        path.animState = TweenCurve.State.MovingToDestination;
        path.SetPoints(settings, start, end);
        path.value = value;
        star.SetTextActive(false);
        star.SetAlpha(1f);
    }

    /// <summary>An end-screen star, which first rises from its start with its worth beside it.</summary>
    public bool AddLootingProgressStar(TweenCurve.Settings settings, Vector3 start, Vector3 end, int value)
    {
        if (!TryTakeStar(out TweenCurve? path, out TweenStar? star))
            return false;
        // Overrides the state that Clear leaves, so that the star rises before it flies.
        path.animState = TweenCurve.State.ShiftingUp;
        path.shiftUpAmount = endGameStarSettings.shiftUpAmount;
        // The arc starts where the rise ends: with a start at y 100 and a shift of 30, it begins
        // at y 130.
        path.SetPoints(settings, start + new Vector3(0f, path.shiftUpAmount, 0f), end);
        path.value = value;
        star.SetTextValue(value);
        star.SetTextActive(true);
        // The star begins fully transparent, so whoever animates the rise has to raise its alpha.
        star.SetAlpha(0f);
        return true;
    }

    public void AddMetalTweenPoints(TweenCurve.Settings settings, Vector3 start, Vector3 end, int value)
    {
        if (metalCount >= metalPieces.Length)
        {
            Log.Warning("Exceeded metal tween limit");
            return;
        }
        // The state is not set here: a metal path relies on MovingToDestination, which a new or
        // cleared path has.
        TweenCurve path = metalTweens[metalCount++];
        path.SetPoints(settings, start, end);
        path.value = value;
    }

    /// <summary>
    /// Hides every sprite and resets every path, used or not, so leftovers of an earlier flight
    /// cannot show up in the next.
    /// </summary>
    public void Clear()
    {
        starCount = metalCount = 0;
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(false);
            starTweens[i].Clear();
        }
        for (int i = 0; i < metalPieces.Length; i++)
        {
            metalPieces[i].GameObject.SetActive(false);
            metalTweens[i].Clear();
        }
    }

    /// <summary>
    /// Both out values are null when the pool is used up. Otherwise the path and the star come from
    /// the same index, and the count moves on so the slot is not handed out twice.
    /// </summary>
    private bool TryTakeStar([NotNullWhen(true)] out TweenCurve? path, [NotNullWhen(true)] out TweenStar? star)
    {
        (path, star) = (null, null);
        if (starCount >= stars.Length)
        {
            Log.Warning("Exceeded star tween limit");
            return false;
        }
        (path, star) = (starTweens[starCount], stars[starCount]);
        starCount++;
        return true;
    }

    /// <summary>How a star of the end screen rises, waits and flies, in canvas units and seconds.</summary>
    public sealed class EndGameStarSettings
    {
        /// <summary>
        /// Added to the start's y when a star is taken, so it sets where the arc begins as well as
        /// the height of the rise.
        /// </summary>
        public float shiftUpAmount = 30f;
        public float shiftUpDuration = 0.5f;
        public float waitDuration = 0.5f;
        public float tweenDuration = 1f;
        public Curve shiftUpCurve = Curve.Linear((0f, 0f), (1f, 1f));
    }
}
