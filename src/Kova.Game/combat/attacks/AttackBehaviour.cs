namespace com.quorvane.KOVA;

/// <summary>Which of its methods an attack uses.</summary>
public enum AttackBehaviour
{
    None = 0,
    Melee = 1,
    Shooting = 2,
    ChargeAttack = 3,
    JumpAttack = 4,
    GroupShooting = 5,
    SpawnEnemy = 6,
    ZivuAttack = 7,
    TimeLine = 8,
}
