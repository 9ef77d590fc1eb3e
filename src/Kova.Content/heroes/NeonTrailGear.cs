namespace Kova.Content;

/// <summary>The neon trail that a perk switches on: a glowing band behind the hero that burns enemies, and its smoke.</summary>
internal static class NeonTrailGear
{
    public const float TrailSeconds = 1.6f;
    public const float HalfWidth = 0.45f; // metres: the collider's edge radius
    public const float DamagePerTick = 12f;
    public const float TickSeconds = 0.25f;

    private static readonly Color Neon = Color.Hex("#d13cf0");
    private static readonly Color Glow = Color.Hex("#5fd8ff");

    /// <summary>
    /// Fades each vertex in over the half second after it was first painted (the voxel map's fade time, in data.z, is
    /// when that ends) and out over the last part of its life, by the expiry and lifetime in its uv.
    /// </summary>
    internal static Material Smoke =>
        field ??= new(
            new Shader(
                "VoxelSmoke",
                """
                vec4 shade() {
                    float left = uv.x - _Time;
                    float life = clamp(left / max(uv.y, 0.01), 0.0, 1.0);
                    float grown = clamp(1.0 - (data.z - _Time) / 0.5, 0.0, 1.0);
                    float alpha = 0.3 * smoothstep(0.0, 0.35, life) * smoothstep(0.0, 1.0, grown);
                    return vec4(0.62, 0.42, 1.0, 1.0) * alpha;
                }
                """
            )
        );

    public static Template NeonTrail(this Template hero)
    {
        var burn = Template
            .Named("Neon Trail Damage")
            .CarriedEffectArea()
            .Edge()
            .Trigger()
            .With<TeamComponent>(side => (side.team, side.characterType) = (Team.Player, CharacterType.Hero))
            .With<OwnerComponent>()
            .Damaging(DamagePerTick, every: TickSeconds);
        var smoke = Template
            .Named("Neon Smoke")
            .With<VoxelMap>(map =>
                map.voxelGridPrefab = Template
                    .Named("Smoke Chunk")
                    .Mesh(new Mesh(), order: -4, layer: "Player", material: Smoke)
                    .With<VoxelGrid>()
            );
        var trail = Template
            .Named("Neon Trail")
            .At(0f, 0.15f)
            .Trail(0.6f, Neon, TrailSeconds, order: -3, layer: "Player")
            .Edit<TrailRenderer>(band => (band.Material, band.StartColor) = (Material.Additive, Glow))
            .Child(burn, smoke)
            .With<TrailDamageBehaviour>(behaviour =>
            {
                behaviour._powerUp = burn.GameObject;
                behaviour._damageComponent = burn.Get<DamageComponent>();
                (behaviour._lifeTime, behaviour._areaOfEffect) = (TrailSeconds, HalfWidth);
            })
            .With<VoxelSmoke>()
            .With<NeonTrailDamage>()
            .Inactive();
        var behaviour = trail.Get<TrailDamageBehaviour>();
        behaviour._trailRendererDamage = trail.Get<TrailRenderer>();
        trail.Get<NeonTrailDamage>()._trailDamageBehaviour = behaviour;
        var smokeOf = trail.Get<VoxelSmoke>();
        (smokeOf._map, smokeOf._trailDamage) = (smoke.Get<VoxelMap>(), behaviour);
        return hero.Child(trail);
    }
}
