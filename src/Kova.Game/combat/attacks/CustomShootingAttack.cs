namespace com.quorvane.KOVA;

/// <summary>Shooters whose damage the enemy's stats row sets by name.</summary>
public sealed class CustomShootingAttack
{
    public string name = "";
    public ShootingComponent[] shootingComponents = [];
}
