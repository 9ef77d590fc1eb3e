namespace Kova.Tests;

/// <summary>Real enemies beside the real hero. Nothing targets or attacks unless the test does it.</summary>
public abstract class EnemyTest : HeroTest
{
    protected static T Place<T>(Template enemy, float x, float y = 0f)
        where T : Component
    {
        var spawned = enemy.GameObject.Clone(new Vector3(x, y, 0f), Quaternion.Identity);
        Play(0.1f);
        return spawned.GetComponent<T>()!;
    }

    protected static void SeeHero(Component enemy, bool sees = true) =>
        enemy.GetComponent<TargetingComponent>()!.Target = sees ? Hero.targetable : null;

    protected static void Attack(AttackMethod method) =>
        method.OnAttackTarget(AttackContext.Create(method.GetComponent<AttackComponent>()!, Hero.targetable));
}
