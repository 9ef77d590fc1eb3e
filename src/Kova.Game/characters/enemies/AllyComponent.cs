/*
 * Steers a machine that fights beside the hero, from the SkillLooting update event and not from
 * its own Update. It prefers the hero's target when it can see it, and otherwise searches for
 * another. Its damage is worked out anew on each event from the hero's weapon and the number of
 * enabled allies, so it follows changes in either. Nothing happens while the hero is not valid.
 */
namespace com.quorvane.KOVA;

/// <summary>A hacked machine, whose damage follows the hero's.</summary>
public sealed class AllyComponent : Behaviour, IValidatedComponent
{
    /// <summary>
    /// Shared by all allies. OnEnable and OnDisable keep it balanced, and ShareDamage divides by
    /// it.
    /// </summary>
    public static int instanceCount;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    [Authored]
    internal HackedEnemySettings _settings = null!;

    [Authored]
    internal float _damageMultiplier = 1f;

    public void Validate()
    {
        this.Fill(ref _targetingComponent);
        this.Fill(ref _shootingComponent);
    }

    protected override void OnEnable()
    {
        instanceCount++;
        SkillLooting.onSkillLootingUpdate.AddListener(OnUpdate);
    }

    protected override void OnDisable()
    {
        instanceCount--;
        SkillLooting.onSkillLootingUpdate.RemoveListener(OnUpdate);
    }

    private void OnUpdate(SkillLooting skillLooting)
    {
        var hero = PlayerComponents.instance;
        if (!hero.IsValid)
            return;

        var sight = _targetingComponent;
        // The component's own targeting is switched off, as this class writes Target itself.
        sight.CanTarget = false;
        // The search runs once per interval, while the damage below is refreshed on each event.
        if (LootingTime.timeSinceRoomStart - sight.LastCheckTargetTime >= sight.CheckTargetInterval)
        {
            sight.LastCheckTargetTime = LootingTime.timeSinceRoomStart;
            sight.Target = ChooseTarget(hero.targetingMain);
        }
        ShareDamage(hero.shootingComponents.weapon);
    }

    private TargetableComponent? ChooseTarget(TargetingComponent heroSight)
    {
        // The hero's target is also remembered for the search below, which then skips it as being
        // out of sight.
        if (heroSight.TryGetCurrentTarget(out var heroTarget) && CanSee(heroTarget))
            return heroTarget;

        var search = TargetFinder.TargetingData.CreateFromTargetingComponent(_targetingComponent);
        // Distances are measured from the hero, so the ally picks enemies close to the hero
        // instead of close to itself.
        if (search.targetingType.IsDistanceBased())
            search.measurePosition = heroSight.TargetPosition.XY;
        return TargetFinder.FindTarget(
            search,
            new()
            {
                ignoreTeam = true,
                team = _targetingComponent.TeamComponent.team,
                ignoreTarget = heroTarget,
            }
        );
    }

    private bool CanSee(TargetableComponent target)
    {
        var (from, to) = (_targetingComponent.TargetPosition.XY, target.TargetPosition.XY);
        return TargetFinder.HasLineOfSight(
            from,
            to,
            _targetingComponent.IgnoreRayCastThreshold,
            Vector2.Distance(from, to)
        );
    }

    private void ShareDamage(ShootingComponent heroWeapon)
    {
        float[] totals = _settings.totalHackedMachineDamageAmounts;
        if (instanceCount < 1 || totals.Length == 0)
            return;
        // The table holds the total for each number of allies, and the total is split evenly. With
        // totals of 1 and 1.5, three allies use the last entry and get 0.5 each.
        float share = totals.GetIndexClamped(instanceCount - 1) / instanceCount;
        // Assigned, not multiplied in, so repeated events do not compound. A share of 0.5 and a
        // hero damage of 20 give 10 when the other factors are 1.
        _shootingComponent._damage =
            _damageMultiplier * share * heroWeapon._damage * heroWeapon.PowerupAdjustCoefficient;
    }
}
