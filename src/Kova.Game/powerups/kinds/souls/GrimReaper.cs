namespace com.quorvane.KOVA;

/// <summary>Each kill sends souls to the hero, and each soul makes the weapon faster.</summary>
public sealed class GrimReaper : BasePowerup
{
    [Authored]
    internal int _maxCountPerLevel = 5; // souls shown around the hero

    public override PowerupType PowerupType => PowerupType.GrimReaper;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponent<GrimReaperBehaviour>() is not { } reaper)
            return;
        reaper.CanTriggerGrimReaperEvent = true;
        reaper.MaxCount = _maxCountPerLevel * (Level + 1);
        reaper.ReaperLevel = Level + 1;
    }
}
