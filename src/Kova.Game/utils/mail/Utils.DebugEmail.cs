/*
 * Gathers the player state and several loading progress values into one container, writes it as
 * JSON, enciphers that and hands the result to the mail service as the body.
 */
namespace com.quorvane.KOVA;

public static partial class Utils
{
    /// <summary>Mails support the whole save and how far the start has come, enciphered.</summary>
    public static void SendDebugEmail(GameManager gameManager)
    {
        var container = new PlayerStateContainer();
        container.ReadFrom(gameManager.PlayerState);
        container.gameManagerStartProgress = gameManager._startProgress;
        container.gameManagerEnterMenuProgress = gameManager._enterMainMenuProgress;
        container.loadingScreenInitState = gameManager.UI.LoadingScreen.InitialLoadState;
        container.sceneLoaderWaiting = gameManager.SceneLoader.WaitingForLoadScreenToShow;

        // The key must come to 16, 24 or 32 bytes in UTF-8, or setting it throws and no mail is
        // composed. The result is Base64, so the body is plain ASCII text.
        string body = AesOperation.EncryptString(PlayerPersistentState.aesKey, RecordJson.Write(container));
        gameManager.EmailService.ComposeMail(gameManager.GameSettings.SupportEmailAddress, "Debug", body);
    }
}
