namespace com.quorvane.KOVA.ui;

/// <summary>Signs in to the platform's account and links it, for the popups that ask the player to back up.</summary>
internal static class AccountLink
{
    /// <summary>Runs on the hub, so that it outlives the popup that started it.</summary>
    public static void Start(GameManager gameManager, Action onLinked) =>
        gameManager.StartRoutine(Link(gameManager, onLinked));

    /// <summary>A popup built on the spot from texts of the interface table.</summary>
    public static PopupDefinition Message(
        LocalizationManager texts,
        [LocaliseKey] string title,
        [LocaliseKey] string message,
        [LocaliseKey] string button
    ) =>
        new()
        {
            alreadyLocalised = true,
            type = PopupDefinition.PopupType.Standard,
            title = texts.GetUILocalizedText(title),
            message = message,
            confirmButton = texts.GetUILocalizedText(button),
            visibleCloseButton = false,
        };

    private static IEnumerator Link(GameManager gameManager, Action onLinked)
    {
        var ui = gameManager.UI;
        var backend = gameManager.PlayFabService;
        var texts = gameManager.LocalizationManager;
        ui.FullScreenBlockerEnabled = true;
        yield return backend.SignIntoCloudPlatform();
        yield return backend.TryLinkCloudAccountAndCheckForConflict();
        ui.FullScreenBlockerEnabled = false;
        if (!backend.HasLinkedGooglePlayAccount)
        {
            var failure = texts.GetUILocalizedText(UI_Text.account_link_error, "Unknown Error");
            ui.Popup.ShowStandard(Message(texts, UI_Text.error, failure, UI_Text.ok));
            yield break;
        }
        var linked = texts.GetUILocalizedText(UI_Text.account_linked_successfully, "Google");
        ui.Popup.ShowStandard(Message(texts, UI_Text.account_linked, linked, UI_Text.ok), onLinked);
    }
}
