namespace com.quorvane.KOVA;

/// <summary>One more jump in the air with every pair.</summary>
public sealed class JetBoots : BasePowerup
{
    public override PowerupType PowerupType => PowerupType.JetBoots;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        player.characterMovement.jumpState.maxJumpCount++;
        player.gameObject.GetComponent<JetBootsFlames>()?.Wear();
    }
}
