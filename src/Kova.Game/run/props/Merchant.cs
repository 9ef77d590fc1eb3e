namespace com.quorvane.KOVA;

/// <summary>The merchant's van.</summary>
public sealed class Merchant : Behaviour
{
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
    internal bool _nearHero;
    internal bool _opened;
    internal bool _showContent;
    internal SkillLooting _skillLooting = null!;
    internal bool _contentConsumed;

    // TODO: open, speak and show the offer.
    public void CloseRollerdoor() { }
}
