namespace com.quorvane.KOVA;

/// <summary>An attack in which the attacker throws itself at its target. Its contact damage does the harm.</summary>
public abstract class BodyAttack : JitteredAttack
{
    [Authored]
    internal Vector2 _attackRange = new(10f, 10f);

    [Authored]
    internal Vector2 _rangeOffset;

    public override bool InAttackRange(Vector3 position) => IsWithin(_attackRange, _rangeOffset, position);

    protected void Play(FMODEventCache sound) =>
        AudioManager.Instance?.PlayOneShot(sound.Guid, Transform.Position.WithZ(0f));
}
