namespace com.quorvane.KOVA;

/// <summary>One kind of attack. Cooldowns are seconds.</summary>
public abstract class AttackMethod : Behaviour
{
    public AttackRangeScale rangeScale = new();

    public virtual bool InAttack => false;
    public abstract float AttackCooldownInitial { get; set; }
    public abstract float AttackCooldown { get; set; }

    /// <summary>Added to the cooldown after it has been scaled.</summary>
    public virtual float ExtraAttackCooldown => 0f;

    public abstract bool InAttackRange(Vector3 position);

    public virtual bool CanAttack(TargetableComponent? target) => true;

    public abstract void OnAttackTarget(AttackContext context);

    /// <summary>Whether a position lies in a rectangle around the attacker, which shrinks with it.</summary>
    protected bool IsWithin(Vector2 range, Vector2 offset, Vector3 position)
    {
        float scale = rangeScale.GetScale();
        return Utils.CheckPositionWithinRect(Transform.Position2D + offset * scale, range * scale, position.XY);
    }

    /// <summary>The factor on a method's reach.</summary>
    public struct AttackRangeScale()
    {
        public float shrink = 1f;

        public readonly float GetScale() => shrink;
    }
}
