/*
 * Runs the merchant's van: a greeting on arrival, then one offer of a reward. The hero's trigger
 * entry only latches _showContent; the next Update hides the bubble and shows the offer, after a
 * dialog if the tutorial is running. The static instance and inTutorial outlive the object, so
 * they are cleared both on destroy and on a game reset.
 */
namespace com.quorvane.KOVA;

/// <summary>The merchant's van.</summary>
public sealed class Merchant : Behaviour, ITriggerEnter, ITriggerExit
{
    private const float RemarkSeconds = 2.5f;
    private const string OldFriend = "hero_004";

    public static Merchant? instance;
    public static bool inTutorial;
    public static readonly Relay<BasePowerup, bool> onMerchantRewardPowerup = new Relay<
        BasePowerup,
        bool
    >().ClearedOnReset(); // true: an ad was watched

    [Authored]
    internal Animator _vanAnimator = null!;

    [Authored]
    internal VehicleOverheadText _overheadText = null!;

    [Authored]
    internal TriggerZone2D _openVanTrigger = null!;

    [Authored]
    internal TriggerZone2D _getOffVanTrigger = null!;
    private bool _nearHero;
    private bool _opened;
    /// <summary>
    /// Set by the hero's first entry and kept when the hero leaves, so the offer is still made.
    /// </summary>
    private bool _showContent;
    /// <summary>
    /// Makes the offer happen once per van; Update checks it before acting.
    /// </summary>
    internal bool _contentConsumed;

    static Merchant() => GameLoop.OnReset += static () => (instance, inTutorial) = (null, false);

    private static GameManager? Hub => GameManager.Instance.OrNull();

    public void CloseRollerdoor()
    {
        _vanAnimator.SetTrigger("Close");
        // Read before it is cleared below, so the parting remark is spoken only at the first
        // closing in the tutorial.
        if (inTutorial)
            _overheadText.ShowText(Line(UI_Text.merchant_dialog_1_5), RemarkSeconds);
        inTutorial = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_nearHero || _showContent || !other.IsHero())
            return;
        _showContent = _nearHero = true;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIHasKey);
    }

    /// <summary>
    /// Only the hero's exit clears the flag; any other collider leaves it as it was.
    /// </summary>
    public void OnTriggerExit(Collider other) => _nearHero &= !other.IsHero();

    protected override void Start()
    {
        instance = this;
        _openVanTrigger.onTriggerEnter += OnOpenTriggered;
        _getOffVanTrigger.onTriggerEnter += OnGetOffVanTriggered;
        var tutorial = Hub?.TutorialData;
        // Without a game manager tutorial is null, both patterns fail, and the van behaves as it
        // does outside the tutorial.
        inTutorial = tutorial is { lootingRoomComplete: true, merchantComplete: false };
        Greet();
        if (tutorial is { lootingRoomComplete: false })
            Enabled = false;
    }

    protected override void Update()
    {
        if (!_showContent || _contentConsumed)
            return;
        _contentConsumed = true;
        _overheadText.HideText();
        if (inTutorial && Hub is { } hub)
        {
            // inTutorial stays true here, since CloseRollerdoor still needs it for the last
            // remark.
            hub.TutorialData.merchantComplete = true;
            hub.UI.DialogPopup.ShowDialog("ftue_merchant_1", ShowOffer);
        }
        else
            ShowOffer();
    }

    protected override void OnDestroy()
    {
        (instance, inTutorial) = (null, false);
        _openVanTrigger.onTriggerEnter -= OnOpenTriggered;
        _getOffVanTrigger.onTriggerEnter -= OnGetOffVanTriggered;
    }

    private static void ShowOffer() => SkillLooting.context.uiBindings.showMerchantRewardSelection?.Invoke();

    private static string Line([LocaliseKey] string key) => Hub?.LocalizationManager.GetUILocalizedText(key) ?? "";

    private void Greet()
    {
        if (inTutorial)
        {
            _vanAnimator.SetTrigger("Open");
            // No duration is given, so the text stays up until it is hidden or replaced.
            _overheadText.ShowText(Line(UI_Text.merchant_dialog_1_1));
        }
        else if (OldFriend.Equals(Hub?.PlayerProfile.currentHeroTypeID, StringComparison.OrdinalIgnoreCase))
            _overheadText.ShowText(Line(UI_Text.dialog_van_duke));
        else
            _overheadText.HideText();
    }

    private void OnOpenTriggered(Collider other)
    {
        if (!_opened)
            _vanAnimator.SetTrigger("Open");
        _opened = true;
    }

    private void OnGetOffVanTriggered(Collider other) =>
        _overheadText.ShowText(Line(UI_Text.dialog_van), RemarkSeconds);
}
