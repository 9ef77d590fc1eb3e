/*
 * Turns a ProfilePreview into the texts of one side of the conflict popup. Refresh writes all the
 * values in one go, so the same panel can be filled again for a later conflict, and a press is
 * passed on to the onSelect action given at construction.
 */
using System.Globalization;

namespace com.quorvane.KOVA.ui;

/// <summary>One of the two saves of a conflict: how far it got, what it owns, and whose it is.</summary>
public sealed partial class ProfilePreviewPanel(GameManager gameManager, Action onSelect)
    : IContext,
        IProfilePreviewPanel
{
    private readonly ContextSetterGetter<string> _HighestStageText = new("");
    private readonly ContextSetterGetter<string> _PlayerLevelText = new("");
    private readonly ContextSetterGetter<string> _GoldText = new("");
    private readonly ContextSetterGetter<string> _CashText = new("");
    private readonly ContextSetterGetter<string> _ProfileSelectButtonText = new("");
    private readonly ContextSetter<string> _TextPlayerID = new();
    private readonly ContextSetter<bool> _VisiblePlayerID = new();

    public void Refresh(ProfilePreview preview)
    {
        var texts = gameManager.LocalizationManager;
        // Any source other than Playfab is labelled as the local account.
        _ProfileSelectButtonText.Value = texts.GetUILocalizedText(
            preview.profilePreviewSource == ProfilePreview.ProfilePreviewSource.Playfab
                ? UI_Text.cloud_account
                : UI_Text.local_account
        );
        // Level and stage are shown one higher than they are stored: a stored 0 reads as 1, a
        // stored 11 as 12.
        _PlayerLevelText.Value = (preview.playerLevel + 1).ToString(CultureInfo.InvariantCulture);
        _HighestStageText.Value = (preview.highestStage + 1).ToString(CultureInfo.InvariantCulture);
        _GoldText.Value = preview.gold.ToString(CultureInfo.InvariantCulture);
        _CashText.Value = preview.cash.ToShortString();
        // Without an ID the line is hidden and its text is left alone, so it may still hold the ID
        // of an earlier preview; visibility must be set along with it.
        bool hasId = !string.IsNullOrEmpty(preview.playfabID);
        _VisiblePlayerID.Value = hasId;
        if (hasId)
            _TextPlayerID.Value = texts.GetUILocalizedText(UI_Text.player_id_param, preview.playfabID);
    }

    public void OnProfileSelect() => onSelect();
}
