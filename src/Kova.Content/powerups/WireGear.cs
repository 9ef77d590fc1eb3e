namespace Kova.Content;

/// <summary>The barbed wire on the hero: a coil at his hip, the strands it pays out, and what they cut with.</summary>
internal static class WireGear
{
    private const float CoilHeight = 0.7f; // the hip, where the strands start
    private const float TickSeconds = 0.5f; // how often a strand cuts, and how often its enemy bleeds

    public static void BarbedWire(Template hero)
    {
        var coil = Template
            .Named("Barbed Wire")
            .At(0.18f, CoilHeight)
            .Child(Template.Named("Coil").Scaled(0.32f).Sprite("powerups/barbed-wire", order: 6, layer: "Player"))
            .Inactive();
        var strands = Template
            .Named("Barbed Wire Strands")
            .OnLayer("PowerupEffect")
            .With<TeamComponent>(side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero))
            .With<OwnerComponent>()
            .Damaging(0f, every: TickSeconds);
        hero.Child(coil, strands)
            .With<BarbedWireBehaviour>(wire =>
            {
                wire._barbedWireVisual = Strand().GameObject;
                wire._powerUpRoot = coil.GameObject;
                wire._attackComponent = hero.Get<AttackComponent>();
                wire._damageComponent = strands.Get<DamageComponent>();
            });
    }

    /// <summary>Tiled along its length; its two ends are the knots at the hero and at the enemy.</summary>
    private static Template Strand() =>
        Template
            .Named("Barbed Strand")
            .Sprite("powerups/barbed-strand", order: 4, layer: "Player")
            .Tiled(0.5f, 0.24f)
            .Child(
                Template.Named("Start").Scaled(0.1f).Sprite("powerups/barbed-wire", order: 5, layer: "Player"),
                Template.Named("End").Scaled(0.1f).Sprite("powerups/barbed-wire", order: 5, layer: "Player")
            );
}
