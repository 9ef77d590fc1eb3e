namespace com.quorvane.KOVA;

/// <summary>Kills send the kraken's souls to the hero, and each one sharpens the eye for critical hits.</summary>
public sealed class KrakenEye : BasePowerup
{
    [Authored]
    internal int _baseStackIncrease = 1;

    [Authored]
    internal int _perLevelStackIncrease = 1;

    public override PowerupType PowerupType => PowerupType.KrakenEye;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (player.gameObject.GetComponent<GrimReaperBehaviour>() is not { } reaper)
            return;
        reaper.CanTriggerKrakenEyeEvent = true;
        reaper.KrakenEyePerStackIncrease = _baseStackIncrease + Level * _perLevelStackIncrease;
        reaper.KrakenEyeLevel = Level + 1;
    }
}
