/*
 * Reacts to events around the hero, while the drawing done each frame sits in Refresh. Room
 * entries, drinks and token balances come in through the public methods; hits come from the health
 * component's event, which is heard only while the bar is enabled. Entering a merchant's room also
 * starts ShowStats, which writes its figures after two frame ends.
 */
namespace com.quorvane.KOVA;

/// <summary>The bar over the hero, with its counters and the stats that it shows in a merchant's room.</summary>
public sealed partial class PlayerHealthBar : Behaviour
{
    /// <summary>
    /// Indexed by the powerup count, so these four entries serve counts 0 to 3.
    /// </summary>
    private static readonly FMODEventCache[] MysteryDrinkSounds =
    [
        "event:/UI/MysteryDrink0",
        "event:/UI/MysteryDrink1",
        "event:/UI/MysteryDrink2",
        "event:/UI/MysteryDrink3",
    ];

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal WorldText _text = null!;

    [Authored]
    internal WorldText? _attackText;

    [Authored]
    internal WorldText? _bonusHealthText;

    [Authored]
    internal WorldText? _bonusAttackText;

    [Authored]
    internal WorldText? _bonusCashMultiplierText;

    [Authored]
    internal Color _healthTextRoomColor = Color.White;

    [Authored]
    internal Color _healthTextTransitionRoomColor = Color.White;

    [Authored]
    internal GameObject? _mysteryDrinkRoot;

    [Authored]
    internal WorldText? _mysteryDrinkPowerupCountText;

    [Authored]
    internal DamageFeedbacks _mmfPlayers = new();

    [Authored]
    public TokenBadge fullGear = new();

    [Authored]
    public AuthoredEvent onEnterTransitionRoom = new();

    [Authored]
    public AuthoredEvent onEnterRoom = new();

    public void OnEnterRoom(bool isMerchantRoom)
    {
        (isMerchantRoom ? onEnterTransitionRoom : onEnterRoom).Invoke();
        _text.Color = isMerchantRoom ? _healthTextTransitionRoomColor : _healthTextRoomColor;
        // Refresh switches the object off at 0 health, so the routine is started only while the
        // object is active.
        if (isMerchantRoom && GameObject.ActiveInHierarchy)
            StartRoutine(ShowStats());
        // Hidden on each entry, so the next balance of 1 or more counts as a new appearance and
        // fires showTrigger.
        fullGear.root?.SetActive(false);
    }

    public void ShowMysteryDrinkPowerupEffect(int powerupCount)
    {
        // Off and on, so that a second drink plays the effect again.
        _mysteryDrinkRoot?.SetActive(false);
        _mysteryDrinkRoot?.SetActive(true);
        _mysteryDrinkPowerupCountText.Show(powerupCount);
        // A count of 4 or more still shows its number, but has no sound.
        if (powerupCount >= 0 && powerupCount < MysteryDrinkSounds.Length)
            AudioManager.Instance?.PlayOneShot(MysteryDrinkSounds[powerupCount]);
    }

    public void ShowSurvivalTokensBalance(int balance)
    {
        // Must be read before SetActive changes it: going from 0 to 3 tokens fires showTrigger,
        // from 3 to 5 balanceChangedTrigger.
        bool wasShown = fullGear.root is { ActiveSelf: true };
        fullGear.root?.SetActive(balance >= 1);
        if (balance < 1)
            return;

        fullGear.text.Show(balance);
        fullGear.animator?.SetTrigger(wasShown ? fullGear.balanceChangedTrigger.hash : fullGear.showTrigger.hash);
    }

    protected override void OnEnable() => _healthComponent.onDamaged.AddListener(OnDamaged);

    protected override void OnDisable() => _healthComponent.onDamaged.RemoveListener(OnDamaged);

    private void OnDamaged(DamageSystem.DamageResult hit)
    {
        // Health and barrier are tested separately, because one hit may hurt both and then plays a
        // feedback for each.
        if (hit.normalDamageApplied > 0f)
            (hit.isCriticalDamage ? _mmfPlayers.criticalHealthDamage : _mmfPlayers.normalHealthDamage)?.PlayFeedbacks();
        if (hit.barrierDamageApplied > 0f)
            (
                hit.isCriticalDamage ? _mmfPlayers.criticalBarrierDamage : _mmfPlayers.normalBarrierDamage
            )?.PlayFeedbacks();
    }

    /// <summary>Waits for the perks and the level to have settled the hero's figures.</summary>
    private IEnumerator ShowStats()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // The hero may have gone during the wait, in which case the texts stay as they were.
        if (!PlayerComponent.TryGetInstance(out var hero))
            yield break;

        // Rounded up as in RefreshFills, so that both writers of this text agree.
        _text.Show(Maths.CeilToInt(hero.health.HealthValue));
        _attackText.Show(AttackOf(hero));
        _bonusHealthText.Show(0);
        _bonusAttackText.Show(0);
        _bonusCashMultiplierText.Show(0);
    }

    /// <summary>
    /// Asks the damage system if it and the hero's components are there. Otherwise it multiplies
    /// the level's attack by the weapon's bullet number and rounds up: 12.5 with 3 bullets gives
    /// 37.5, shown as 38. Without a level component the attack is 0.
    /// </summary>
    private static int AttackOf(PlayerComponent hero) =>
        SkillLooting.Instance.Exists() && PlayerComponents.instance.IsValid
            ? Maths.RoundToInt(SkillLooting.Instance.DamageSystem.GetDamage(PlayerComponents.instance))
            : Maths.CeilToInt(
                (hero.health.LevelComponent?.MetaAttackValue ?? 0f)
                    * hero.shootingComponents.weapon.WeaponNumberOfBullet
            );
}
