/*
 * Serves both ad formats from one ServiceLine and one shared Card slot, so a rewarded ad and an
 * interstitial are never open together. Load marks its unit ready once the request goes through.
 * Show spends that readiness and opens a card inside a second request, and the card later calls
 * back into Close, which empties the slot and posts the closing events to the game loop.
 */
namespace Kova.Platform;

/// <summary>An ad service whose only ad is the house card.</summary>
public sealed class LocalAds : IAds
{
    private readonly Journal _activity;

    internal LocalAds(IDevice device, Journal activity)
    {
        _activity = activity;
        Line = new ServiceLine(device);
        Rewarded = new Unit(this, isRewarded: true);
        Interstitial = new Unit(this, isRewarded: false);
    }

    public ServiceLine Line { get; }
    public IAdUnit Rewarded { get; }
    public IAdUnit Interstitial { get; }
    public AdCard? Card { get; private set; }
    public bool IsMuted { get; set; }
    public bool HasConsent { get; set; }
    public bool DoNotSell { get; set; }
    public string UserId { get; set; } = "";
    public bool CreativeDebuggerEnabled { get; set; }

    public void SetDataProcessingOptions(string network, IReadOnlyList<string> options) =>
        _activity.Record("ads", "data-processing", ("network", network), ("options", string.Join(",", options)));

    // Starting needs no connection: without one it is the loads that fail, and the game retries those.
    public void Initialize(string appKey, Action onInitialized) =>
        Line.Send(() => { }, onInitialized, _ => onInitialized());

    public void ShowDebugger() => _activity.Record("ads", "show-debugger");

    private sealed class Unit(LocalAds ads, bool isRewarded) : IAdUnit
    {
        public event Action? Loaded;
        public event Action<ServiceError>? LoadFailed;
        public event Action? Displayed;
        public event Action<ServiceError>? DisplayFailed;
        public event Action? RewardEarned;
        public event Action? Hidden;

        public bool IsReady { get; private set; }

        public void Load(string unitId) =>
            ads.Line.Send(
                () =>
                {
                    IsReady = true;
                },
                () => Loaded?.Invoke(),
                error => LoadFailed?.Invoke(error)
            );

        public void Show(string? placement)
        {
            // Open runs as part of the request, after IsReady has been cleared, so it needs this
            // copy. Readiness is spent even when the show is refused: two Shows after one Load
            // give one card and one DisplayFailed.
            var wasReady = IsReady;
            IsReady = false;
            ads.Line.Send(Open, () => Displayed?.Invoke(), error => DisplayFailed?.Invoke(error));

            void Open()
            {
                if (!wasReady || ads.Card is not null)
                    throw new RefusedException(ServiceErrorCode.NotReady, "No ad can be shown now.");
                ads.Card = new AdCard(isRewarded, placement ?? "", Close);
                ads._activity.Record("ads", isRewarded ? "rewarded" : "interstitial", ("placement", placement));
            }
        }

        private void Close(AdCard card)
        {
            // The slot is emptied on the first close, so a second close of the same card stops
            // here and posts nothing.
            if (card != ads.Card)
                return;
            ads.Card = null;
            // The reward is posted ahead of Hidden. A rewarded card closed before it is finished
            // posts Hidden alone, as an interstitial does.
            if (isRewarded && card.IsFinished)
                GameLoop.Post(() => RewardEarned?.Invoke());
            GameLoop.Post(() => Hidden?.Invoke());
        }
    }
}
