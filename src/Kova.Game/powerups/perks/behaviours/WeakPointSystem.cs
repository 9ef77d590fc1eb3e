namespace com.quorvane.KOVA;

/// <summary>Puts weak points on enemies while a perk asks for them, and turns those that have been hit toward the hero.</summary>
public sealed class WeakPointSystem : Behaviour
{
    // Written by the perk; cleared when a looting level starts.
    public static bool SystemEnabled { get; set; }
    public static WeakPoint.Effect ActiveEffects { get; set; }
    public static int BleedCount { get; set; }

    protected override void OnEnable() => SkillLooting.onSkillLootingUpdate.AddListener(OnUpdate);

    protected override void OnDisable() => SkillLooting.onSkillLootingUpdate.RemoveListener(OnUpdate);

    private static void OnUpdate(SkillLooting skillLooting)
    {
        if (!SystemEnabled || !ActiveEffects.HasFlag(WeakPoint.Effect.AlwaysFacing))
            return;
        if (PlayerComponents.instance.targetable.OrNull() is not { } hero)
            return;
        var target = hero.TargetPosition;
        foreach (var weakPoint in WeakPoint.instances)
        {
            if (weakPoint.HitCount > 0)
                weakPoint.Face(target);
        }
    }
}
