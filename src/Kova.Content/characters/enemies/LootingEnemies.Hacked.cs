using static com.quorvane.KOVA.EnemySpawnType;

namespace Kova.Content;

/// <summary>
/// The machines that the hacker perks turn: a sentry that fights for the hero, tied to him for a moment by a line of
/// light, and the wreck it lies in until the hero repairs it.
/// </summary>
public static partial class LootingEnemies
{
    private static readonly Color HackColour = Color.Hex("#7dffd0");

    /// <summary>The sentry as an ally: on the hero's side, aiming where he aims, hitting as hard as his gun.</summary>
    public static Template HackedSentry => field ??= Hacked(Armed(SentryNamed("hacked sentry")));

    public static HackedEnemySettings HackedDamage =>
        field ??= new() { Name = "Hacked machines", totalHackedMachineDamageAmounts = [0.5f, 0.8f, 1f] };

    /// <summary>The allies of the hacker perk, and the wrecks of the repair perk, three of them, ever longer to mend.</summary>
    public static LootingEnemyLibrary.HackedEnemySettings Hacking =>
        field ??= new()
        {
            maxHackedEnemies = 3,
            hackedEnemyEntries = [Listed(HackedSentry, RangeGroundStationary)],
            brokenMachineEntry = new()
            {
                name = BrokenSentry.GameObject.Name,
                hashCode = BrokenSentry.GameObject.Name.GetHashCodeEquivalent(),
                enemyPrefab = BrokenSentry,
                enemySpawnAreaType = RangeGroundStationary,
                characterType = CharacterType.Robot,
                size = new(2f, 1.2f),
            },
            brokenMachineSegmentCounts = [2, 3, 4],
            brokenMachineSegmentSpacing = [0.12f, 0.1f, 0.08f],
            hackedEnemyAttackSpeedMultiplier = 1.25f,
        };

    /// <summary>A toppled sentry, smoking; next to the hero a ring over it fills, segment by segment.</summary>
    public static Template BrokenSentry
    {
        get
        {
            if (field is not null)
                return field;
            var ring = Template
                .Named("ring")
                .Scaled(0.9f)
                .Sprite("perks/gear#ring", order: 6, layer: "Foreground")
                .Edit<SpriteRenderer>(sprite =>
                    (sprite.Color, sprite.Material) = (Color.Hex("#2b2440").WithAlpha(0.85f), RadialSegments.Material)
                );
            var ui = Template.Named("repair").At(0f, 2f).Child(ring).Inactive();
            var smoke = Effect
                .Stream("Smoke", 5f, Specks.Puff)
                .Within(0.3f, 0.1f)
                .Toward(90f, spread: 20f)
                .Speed(0.4f, 0.8f)
                .Life(1.2f, 1.8f)
                .Size(0.3f, 0.5f)
                .Grow(0.6f, 1.6f)
                .Fade(0f, 0.5f, 0f)
                .Tint("#7d86a3", "#c8cede")
                .Sorted("Props", 3)
                .At(0.1f, 0.8f);
            var fixing = Effect
                .Burst("Fixed", 14, Specks.Spark, Specks.Star)
                .Speed(2f, 4f)
                .Life(0.4f, 0.7f)
                .Size(0.15f, 0.3f)
                .Fade(1f, 0f)
                .Tint("#7dffd0", "#fff6e3")
                .Glowing()
                .Sorted("Foreground", 7)
                .Manual()
                .At(0f, 0.9f);
            return field = Template
                .Named("broken sentry")
                .Sprite("perks/wreck", order: 2, layer: "Props")
                .Box(2.2f, 2f, y: 1f)
                .Trigger()
                .Child(ui, smoke, fixing)
                .With<BrokenMachine>(machine =>
                {
                    machine._uiSettings = new()
                    {
                        uiRoot = ui.GameObject,
                        spriteRenderer = ring.Get<SpriteRenderer>(),
                        fillLowColour = HackColour,
                        fillHighColour = Paint.Cream,
                        bgColour = Color.Hex("#2b2440").WithAlpha(0.85f),
                    };
                    machine._fillTimes = new() { standard = [3f, 4f, 5f, 6f], challengeMode = [2f, 3f, 4f, 5f] };
                    machine._onComplete.Add(fixing.Get<ParticleSystem>(), static sparks => sparks.Restart());
                    machine._onComplete.Add(smoke.GameObject, static smoke => smoke.SetActive(false));
                });
        }
    }

    private static Template Hacked(Template machine)
    {
        machine.Get<TeamComponent>().team = Team.Player;
        machine.Get<LevelComponent>()._enemyStatsDatabaseEntryID = EnemyStats.IdOfEntity("sentry").ToString();
        var lines = Template
            .Named("hack line")
            .Child(
                Template.Named("glow").Line(0.18f, HackColour.WithAlpha(0.45f), order: 4, layer: "Foreground"),
                Template.Named("core").Line(0.06f, Paint.Cream, order: 5, layer: "Foreground")
            )
            .At(0f, 1.1f);
        machine.Child(lines);
        lines.With<HackLine>(hack => hack.lines = [.. lines.GameObject.GetComponentsInChildren<LineRenderer>()]);
        // An ally patches itself up, a few times, when it is badly hurt.
        machine.With<Bandage>(bandage => bandage._healthComponent = machine.Get<HealthComponent>());
        return machine.With<AllyComponent>(ally =>
        {
            ally._settings = HackedDamage;
            ally.Validate();
        });
    }
}
