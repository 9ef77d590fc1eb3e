/*
 * Checks which effect masks a ModifyCharacterMovementArea gives a character inside it, and that
 * they are taken back when the character leaves. Area spawns the trigger with a single filter
 * aimed at the enemy team, and Walker spawns a zombie with fixed body heights. The tests then step
 * time so that the overlap is noticed before they read the masks. How far up the body the box
 * reaches decides which masks apply.
 */
namespace Kova.Tests;

public sealed class MovementAreaTests : HarmTest
{
    private static ModifyCharacterMovementArea Area(
        float x,
        float y,
        float width,
        float height,
        EffectType cancel,
        EffectType clear
    ) =>
        Template
            .Named("area")
            .OnLayer("PowerupEffect")
            .At(x, y)
            .Box(width, height)
            .Trigger()
            .With<ModifyCharacterMovementArea>(area =>
                area._effects = [
                    new()
                    {
                        filter = new() { teamMode = ModifyCharacterMovementArea.TeamMode.Manual, team = Team.Enemy },
                        powerupBehaviourModifiers = new()
                        {
                            cancelAttackEffects = cancel,
                            clearReceivedEffects = clear,
                        },
                    },
                ]
            )
            .Spawn()
            .GetComponent<ModifyCharacterMovementArea>()!;

    /// <summary>
    /// The heights are set here because the boxes in the tests are sized against them: the chest is
    /// at 1.2 and the waist at 0.6.
    /// </summary>
    private static PowerupBehaviourComponent Walker(float x) =>
        Zombie(more: zombie =>
                zombie
                    .At(x, 0f)
                    .Edit<PowerupBehaviourComponent>(body => (body._chestHeight, body._waistHeight) = (1.2f, 0.6f))
            )
            .GetComponent<PowerupBehaviourComponent>()!;

    [Fact]
    public void EachCharacterInsideKeepsItsOwnChestAndWaist()
    {
        // The box spans heights 0 to 2, so it covers the chest as well as the waist and both masks
        // apply.
        Area(0f, 1f, 6f, 2f, EffectType.FireEffect, EffectType.FreezeEffect);
        var first = Walker(-1f);
        // Time runs between the two spawns so that the first walker is already registered when the
        // second enters.
        Seconds(0.1f);
        var second = Walker(1f);
        Seconds(0.1f);

        // The second was not left out because the first was already inside.
        Assert.Equal(
            (EffectType.FireEffect, EffectType.FireEffect),
            (first.cancelAttackEffects, second.cancelAttackEffects)
        );
        Assert.Equal(EffectType.FreezeEffect, second.areaBasedEffectImmunity);

        // The box ends at x = 3, so x = 30 is well outside it.
        first.Transform.Position = new Vector3(30f, 0f, 0f);
        Seconds(0.1f);

        // Nor does the first one's leaving take the second one's masks away.
        Assert.Equal((EffectType.None, EffectType.None), (first.cancelAttackEffects, first.areaBasedEffectImmunity));
        Assert.Equal(
            (EffectType.FireEffect, EffectType.FreezeEffect),
            (second.cancelAttackEffects, second.areaBasedEffectImmunity)
        );
    }

    [Fact]
    public void WaistDeepIsCleansedAndImmuneButStillDealsItsEffects()
    {
        // This box reaches only to 0.4 + 0.8 / 2 = 0.8, above the waist at 0.6 but below the chest
        // at 1.2. The received effects are therefore blocked while the walker's own attack effects
        // stay.
        Area(0f, 0.4f, 6f, 0.8f, EffectType.FireEffect, EffectType.FreezeEffect);
        var walker = Walker(0f);
        Seconds(0.1f);

        Assert.Equal(
            (EffectType.None, EffectType.FreezeEffect),
            (walker.cancelAttackEffects, walker.areaBasedEffectImmunity)
        );
    }

    [Fact]
    public void AnEffectThatChangesNothingBindsNothing()
    {
        int entered = 0;
        var area = Area(0f, 1f, 6f, 2f, EffectType.None, EffectType.None);
        // The listener is added before the walker exists, so an entry could not be missed.
        area.onEnterEvents.AddListener(() => entered++);
        Walker(0f);
        Seconds(0.1f);

        Assert.Equal((0, 0), (entered, area.GetQuicksandRipplePositions(new Vector4[4])));
    }

    [Fact]
    public void AnUnknownTeamModeIsNamedAndTheColliderIgnored()
    {
        // C# lets any number be cast to an enum, so 7 reaches the filter as a mode without a name.
        var filter = new ModifyCharacterMovementArea.EffectFilter
        {
            teamMode = (ModifyCharacterMovementArea.TeamMode)7,
        };
        var walker = Walker(0f);

        Assert.False(filter.TryGetValidComponent(walker.GetComponent<Collider>()!, out _));
        Assert.Contains(Logged, entry => entry.Message.Contains("Unrecognised teamMode 7"));
    }
}
