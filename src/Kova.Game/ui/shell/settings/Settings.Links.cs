/*
 * Handles the buttons that lead out of the settings, to popups, the intro video, achievements or
 * web pages. Visit and Pressed both play the click before acting. RefreshLinks applies the same
 * IsWebPage test to the social links to decide which buttons appear, so a button is shown only
 * when its link passes.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class Settings
{
    private const int TitlePressesForDebugEmail = 5;

    private readonly ContextSetter<bool> _VisibleDiscordButton = new();
    private readonly ContextSetter<bool> _VisibleTikTokButton = new();
    private readonly ContextSetter<bool> _VisibleFacebookButton = new();
    private int _settingTitleClicked;

    public AcknowledgementsPopup AcknowledgementsPopup { get; } = new();

    private static string SocialPage => Services.Settings.GetString("links.socialPage");

    public void OnContactUsButtonPressed() => Pressed(UI.FAQPopup.Show);

    public void OnAcknowlegementsButtonPressed() => Pressed(() => AcknowledgementsPopup.Visible = true);

    public void OnCinematicButtonPressed() => Pressed(gameManager.IntroVideo.StartVideo);

    public void OnAchievementsButtonPressed() => Pressed(AchievementsManager.ShowAchievementsUI);

    public void OnFacebookButtonPressed() => Visit(SocialPage);

    public void OnDiscordButtonPressed() => Visit(gameManager.PlayerState.ZivuRemoteConfig.discordURL);

    public void OnTikTokButtonPressed() => Visit(gameManager.PlayerState.ZivuRemoteConfig.tikTokChannelURL);

    public void OnTermsOfServiceButtonPressed() => Visit(Services.Settings.GetString("links.termsOfService"));

    public void OnClickSettingsTitle()
    {
        // Counts 1, 2, 3, 4 and back to 0, so the fifth press sends the email and the next five
        // start afresh. Closing the screen does not reset the count.
        _settingTitleClicked = (_settingTitleClicked + 1) % TitlePressesForDebugEmail;
        if (_settingTitleClicked == 0)
            Utils.SendDebugEmail(gameManager);
    }

    private static bool IsWebPage(string link) => WebLinks.IsWebPage(link);

    private static void Visit(string link)
    {
        Click();
        WebLinks.OpenIfWebPage(link);
    }

    private static void Pressed(Action action)
    {
        Click();
        action();
    }

    /// <summary>A button that has nowhere to go is hidden.</summary>
    private void RefreshLinks()
    {
        // The links are read again at each refresh, so a changed remote configuration shows up
        // without rebuilding the screen.
        _VisibleDiscordButton.Value = IsWebPage(gameManager.PlayerState.ZivuRemoteConfig.discordURL);
        _VisibleTikTokButton.Value = IsWebPage(gameManager.PlayerState.ZivuRemoteConfig.tikTokChannelURL);
        _VisibleFacebookButton.Value = IsWebPage(SocialPage);
    }
}
