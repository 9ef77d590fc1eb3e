/*
 * Builds the strip once, then slides its container right until the prize slot reaches the middle.
 * Init fills the slot array that RefreshSprites and StartSpin walk, so it must run before them;
 * Reset calls it and puts the container back at its start. SpinComplete ends a run by lifting the
 * prize above its siblings and fading the other slots out.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The vault's reel: a strip of slots that slides right until its final slot, which shows the prize, stops in the
/// middle.
/// </summary>
public sealed class WorkStationSlotMachine : Behaviour
{
    private const string CompleteTrigger = "Complete";
    private const string ResetTrigger = "Reset";

    [Authored]
    public RectTransform slotContainer = null!;

    [Authored]
    public WorkstationSlot firstSlot = null!;

    /// <summary>The template of the filler slots; it also holds the icons they draw from.</summary>
    [Authored]
    public WorkstationSlot dummySlot = null!;

    [Authored]
    public WorkstationSlot finalSlot = null!;

    [Authored]
    public GameObject? completeVFX;

    [Authored]
    public float slotGap = 112f;

    [Authored]
    public int numOfSlots = 8;

    /// <summary>
    /// Slots placed to the left of the final one, so that the strip does not end at the prize. It
    /// must be at least 1, or index numOfSlots falls outside the array and the final slot is not
    /// placed.
    /// </summary>
    [Authored]
    public int bufferSlots = 6;

    [Authored]
    public float duration = 2f;

    [Authored]
    public Curve curve = Curve.Eased((0f, 0f), (1f, 1f));

    [Authored]
    public AuthoredEvent onInitiation = new();

    [Authored]
    public AuthoredEvent onComplete = new();

    [Authored]
    internal Animator? _animator;

    private WorkstationSlot[] _slots = [];
    private Tween? _spin;
    private bool _initialised;

    public bool IsSpinning => _spin is { IsActive: true };

    public void Init()
    {
        if (_initialised)
            return;
        _initialised = true;
        // With the defaults this is 8 + 6 = 14 slots: the first, the final one at index 8 with x =
        // -896, and twelve copies of the template.
        _slots = new WorkstationSlot[numOfSlots + bufferSlots];
        slotContainer.AnchoredPosition = Vector2.Zero;
        _slots[0] = firstSlot;
        for (int i = 1; i < _slots.Length; i++)
        {
            WorkstationSlot slot;
            if (i == numOfSlots)
                slot = finalSlot;
            else
            {
                slot = dummySlot.GameObject.Clone(slotContainer).GetComponent<WorkstationSlot>()!;
                slot.InitDummySlot();
            }
            ((RectTransform)slot.Transform).AnchoredPosition = new Vector2(-i * slotGap, 0f);
            _slots[i] = slot;
        }
        dummySlot.GameObject.SetActive(false);
    }

    public void RefreshSprites()
    {
        foreach (var slot in _slots)
            slot.SetSprite(dummySlot.randomSprites);
    }

    public void StartSpin()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIVaultRewardScroll);
        foreach (var slot in _slots)
            slot.FadeIn();
        // The target, 112 * 8 = 896 by default, cancels the final slot's -896 and brings it to x =
        // 0. The slide starts from wherever the container stands, so another spin needs Reset
        // first.
        _spin = Tween
            .To(
                () => slotContainer.AnchoredPosition,
                position => slotContainer.AnchoredPosition = position,
                new Vector2(slotGap * numOfSlots, 0f),
                duration
            )
            .SetEase(curve)
            .IgnoreTimeScale()
            .SetTarget(this)
            .OnComplete(SpinComplete);
    }

    public void SpinComplete()
    {
        finalSlot.Transform.SetAsLastSibling();
        _animator?.SetTrigger(CompleteTrigger);
        completeVFX?.SetActive(true);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIVaultRewardReceived);
        foreach (var slot in _slots)
            if (slot != finalSlot)
                slot.FadeOut();
        onComplete.Invoke();
    }

    public void Reset()
    {
        Init();
        // Comes before the lines below, so that they overwrite whatever finishing the spin does to
        // the position and the effect.
        _spin?.Kill(complete: true);
        _spin = null;
        _animator?.SetTrigger(ResetTrigger);
        slotContainer.AnchoredPosition = Vector2.Zero;
        completeVFX?.SetActive(false);
        // SpinComplete faded this slot out. The filler and final slots are hidden again by
        // RefreshSprites, not here.
        firstSlot.SetAlpha(1f);
        onInitiation.Invoke();
    }
}
