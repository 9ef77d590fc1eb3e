/*
 * Opens a support mail whose body leaves room for the player's message above a block of device,
 * account and progress details. SendFeedbackEmail takes the address and subject from the game
 * settings and adds no extra debug text.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MainUIBinding
{
    public void SendFeedbackEmail(string source)
    {
        GameSettings settings = _gameManager.GameSettings;
        _gameManager.EmailService.ComposeMail(
            settings.SupportEmailAddress,
            settings.SupportEmailSubject,
            PopulateSupportEmailBody(source, null)
        );
    }

    /// <summary>
    /// Joins one entry per line. A null extraDebugText still leaves an empty line, as string.Join
    /// writes null as nothing, and a missing level definition leaves the star level blank.
    /// </summary>
    public string PopulateSupportEmailBody(string source, string? extraDebugText) =>
        string.Join(
            '\n',
            "Put your message here",
            "",
            new string('-', 62),
            "[Technical support information. Do not remove]",
            $"Build: {Services.Device.Version}",
            $"OS: {Services.Device.OperatingSystem}",
            $"Model: {Services.Device.Model}",
            $"SystemLanguage: {Services.Device.Language}",
            "",
            "Debug Stats:",
            $"Player ID: {_gameManager.PlayFabService.PlayFabId}",
            $"Star Level: {EnterMenuSequence.StartSessionProgress.currentLevelDef?.displayLevel}",
            $"Purchases: {_gameManager.MetaSaveData.numberOfPurchase}",
            $"Highest Unlocked Level: {_gameManager.PlayerLevelSaveData.HighestLootingLevelNumber}",
            extraDebugText,
            new string('-', 60)
        );
}
