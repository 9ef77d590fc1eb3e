namespace com.quorvane.KOVA;

/// <summary>Keeps interstitial ads apart.</summary>
// TODO: the deadline.
public sealed class InterstitialAdCooldownManager
{
    public InterstitialAdCooldownManager(GameManager gameManager) { }

    public bool IsEnabled => false;
    public bool HasTimerExpired => false;
    public int InitialCooldownTimer => 0;

    public void Reset() { }

    public void IncreaseTimer(int seconds) { }
}
