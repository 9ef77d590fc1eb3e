namespace com.quorvane.KOVA;

/// <summary>Passes the staged hero's vault event on to the intro.</summary>
public sealed class SurvivalIntroAnimationHero : Behaviour
{
    [Authored]
    internal SurvivalIntroAnimation? _survivalIntro;

    public void VaultFlip() => _survivalIntro?.OnVaultFlip();
}
