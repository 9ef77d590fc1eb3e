/*
 * Runs the piggy bank's life from the home page. RefreshPiggyBank closes a bank that has expired,
 * opens a new one if the remote config and the player's progress allow it, and then copies the
 * save's state to the button. Closing comes first, so an expired bank can be replaced in the same
 * pass.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MainMenu
{
    private const int PiggyBankRoom = 20;
    private const int NoDeadline = -1;

    private readonly ContextSetterGetter<bool> _VisiblePiggyBankButton = new();
    private readonly ContextSetter<bool> _VisiblePiggyBankButtonAlert = new();
    private readonly ContextSetter<bool> _VisiblePiggyBankTimeRemaining = new();
    private readonly ContextSetter<string> _PiggyBankTextTimeRemaining = new();
    private readonly ContextGetter<GameObject> _PiggyBankButtonGO = new();

    public GameObject? PiggyBankButtonGO => _PiggyBankButtonGO.Value;

    private bool PiggyBankOnOffer => _gameManager.PlayerState.ZivuRemoteConfig.piggyBankActive;

    public void OnPiggyBankButtonClicked() => UI.PiggyBankPopup.Show();

    private void RefreshPiggyBank()
    {
        MetaSaveData meta = Meta;
        // An expired bank is kept while its popup is open and is cleared by the first refresh
        // after that.
        if (
            meta.piggyBankExpiry != NoDeadline
            && Seconds(meta.piggyBankExpiry) < NowSeconds
            && !UI.PiggyBankPopup.Visible
        )
            (meta.piggyBankActive, meta.piggyBankExpiry, meta.piggyBankTokens) = (false, NoDeadline, 0);
        if (!meta.piggyBankActive && PiggyBankOnOffer && HasBeatenRoomOfStageTwo(PiggyBankRoom))
            OpenPiggyBank(meta);
        // Fills the bar only as the button goes from hidden to shown. This must precede the
        // assignment of visibility below, or the change would go unnoticed.
        if (meta.piggyBankActive && !_VisiblePiggyBankButton.Value)
            ShowPiggyBankLevel();

        _VisiblePiggyBankButton.Value = meta.piggyBankActive;
        _VisiblePiggyBankButtonAlert.Value = meta.piggyBankShowAlert;
        _VisiblePiggyBankTimeRemaining.Value = meta.piggyBankExpiry != NoDeadline;
        // An expired bank held by its open popup counts as 0 seconds, not a negative time.
        if (meta.piggyBankExpiry != NoDeadline)
            _PiggyBankTextTimeRemaining.Value = Countdown(
                TimeSpan.FromSeconds(Math.Max(0, Seconds(meta.piggyBankExpiry) - NowSeconds))
            );
    }

    private void OpenPiggyBank(MetaSaveData meta)
    {
        (meta.piggyBankActive, meta.piggyBankExpiry, meta.piggyBankTokens) = (true, NoDeadline, 0);
        meta.piggyBankId = meta.numberOfPurchase > 0 ? 1 : 0;
        ShowPiggyBankLevel();
    }

    /// <summary>
    /// Looks among inactive children too, as the button may still be hidden. The cast keeps the
    /// fraction: 30 tokens of 120 give 0.25.
    /// </summary>
    private void ShowPiggyBankLevel() =>
        PiggyBankButtonGO
            ?.GetComponentInChildren<PiggyBankBar>(includeInactive: true)
            ?.SetProgress(Meta.piggyBankTokens / (float)GameSettings.PIGGY_TOKENS_MAX);
}
