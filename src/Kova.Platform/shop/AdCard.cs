namespace Kova.Platform;

/// <summary>The house card that stands in for a video. A screen shows it, and the player may close it early.</summary>
public sealed class AdCard(bool isRewarded, string placement, Action<AdCard> close)
{
    public const float Seconds = 5f;

    private readonly double _shownAt = Time.RealNow;

    public bool IsRewarded => isRewarded;
    public string Placement => placement;
    public float SecondsLeft => MathF.Max(0f, Seconds - (float)(Time.RealNow - _shownAt));
    public bool IsFinished => SecondsLeft <= 0f;

    public void Close() => close(this);
}
