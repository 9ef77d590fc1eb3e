namespace Kova.Content;

public sealed partial class EnemyBuilder
{
    /// <summary>
    /// A shield held before it, which swallows the hero's ordinary shots; a critical one passes. It is a body of its own,
    /// so that a shot that meets it is not also reported to the bearer behind it.
    /// </summary>
    public EnemyBuilder Shielded(float width, float height, float ahead)
    {
        var shield = Template
            .Named("shield")
            .OnLayer("PowerupEffect")
            .At(ahead, height / 2f + 0.05f)
            .Kinematic()
            .Box(width, height)
            .Trigger()
            .With<ShieldedZombieShieldBlockBehaviour>(block => block._teamComponent = Root.Get<TeamComponent>());
        _facing.Child(shield);
        _afterMortal.Add(() => OnDeath.Shows(shield, false));
        return this;
    }
}
