namespace com.quorvane.KOVA;

/// <summary>Dealers whose damage the enemy's stats row sets by name.</summary>
public sealed class CustomMeleeAttack
{
    public string name = "";
    public DamageComponent[] damageComponents = [];
}
