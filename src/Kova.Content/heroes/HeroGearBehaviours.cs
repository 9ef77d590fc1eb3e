namespace Kova.Content;

/// <summary>The running parts of gear that powerups tune on the hero; each rests until its powerup gives it numbers.</summary>
internal static class HeroGearBehaviours
{
    public static Template WithGearBehaviours(this Template hero) =>
        hero.With<InvisibleWatchBehaviour>(watch => watch._targetableComponent = hero.Get<TargetableComponent>());
}
