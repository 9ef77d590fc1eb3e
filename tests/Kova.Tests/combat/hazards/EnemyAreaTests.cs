/*
 * Puts enemies inside and outside circular areas and checks whom the area changes and when the
 * change is taken back. The areas write into modifiers of the enemy, which are read here directly.
 * After enemies are placed or moved, a tenth of a second passes so that the area can notice them.
 */
namespace Kova.Tests;

public sealed class EnemyAreaTests : HarmTest
{
    [Fact]
    public void AMetalDetectorMarksTheEnemiesInItsCircleAndSwitchedOffLetsGoOfEveryOne()
    {
        var detector = Template
            .Named("detector")
            .Circle(3f)
            .Trigger()
            .With<MetalDetectorEffectArea>(area => area.damageDeduction = -0.25f)
            .Spawn()
            .GetComponent<MetalDetectorEffectArea>()!;
        var near = Zombie(more: zombie => zombie.At(1f, 0f));
        var other = Zombie(more: zombie => zombie.At(-1f, 0f));
        var far = Zombie(more: zombie => zombie.At(30f, 0f));
        Seconds(0.1f);

        float Deduction(HealthComponent zombie) => zombie.DamageDeductionModifierCollection.CalculatedValue;
        Assert.Equal((-0.25f, -0.25f, 0f), (Deduction(near), Deduction(other), Deduction(far)));

        // Leaving the circle takes the mark off this enemy and must not touch the one still
        // inside.
        near.Transform.Position = new Vector3(30f, 0f, 0f);
        Seconds(0.1f);
        Assert.Equal((0f, -0.25f), (Deduction(near), Deduction(other)));

        detector.Enabled = false;
        // Read without any frame in between, so switching off has to release the remaining enemy
        // immediately.
        Assert.Equal(0f, Deduction(other));
    }

    [Fact]
    public void ACarAlarmLeavesAloneAnEnemyThatCannotAttackWhenItOnlyHastensAttacks()
    {
        int entered = 0;
        var rage = Template
            .Named("rage")
            .Circle(3f)
            .Trigger()
            .With<CarAlarmEffectArea>(area => area.attackCooldownReduction = 0.5f)
            .Spawn()
            .GetComponent<CarAlarmEffectArea>()!;
        rage._onTargetEnter.AddListener(_ => entered++);
        var armed = Zombie();
        var unarmed = Zombie();
        // The attack component is taken away before any time passes, so the area never meets this
        // enemy armed.
        unarmed.GetComponent<PowerupBehaviourComponent>()!._attackComponent = null;
        armed.Transform.Position = unarmed.Transform.Position = new Vector3(1f, 0f, 0f);
        Seconds(0.1f);

        // Both enemies stand at the same spot, and the area only changes attack cooldowns, so just
        // the armed one counts as entered.
        Assert.Equal(1, entered);
        Assert.Equal(0.5f, armed.GetComponent<AttackComponent>()!.Stats.cooldownModifiers.carAlarm);
    }
}
