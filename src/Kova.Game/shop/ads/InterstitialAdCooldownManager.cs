namespace com.quorvane.KOVA;

/// <summary>Keeps interstitial ads apart.</summary>
// TODO: the deadline.
public sealed class InterstitialAdCooldownManager
{
    public InterstitialAdCooldownManager(GameManager gameManager) { }

    public int InitialCooldownTimer => 0;

    public void IncreaseTimer(int seconds) { }
}
