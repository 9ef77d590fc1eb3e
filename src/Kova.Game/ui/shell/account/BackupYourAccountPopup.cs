namespace com.quorvane.KOVA.ui;

/// <summary>Reminds a player whose account is linked to nothing to back it up, after so many looting runs.</summary>
public sealed partial class BackupYourAccountPopup(GameManager gameManager) : IContext, IBackupYourAccountPopup
{
    /// <summary>The runs after which the reminder comes once; past the last it comes every hundred runs.</summary>
    private static readonly int[] Marks = [25, 40, 60, 90, 150];
    private const int EveryHundredFrom = 250;
    private const int Every = 100;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleAppleButton = new(false);
    private readonly ContextSetter<bool> _VisibleGoogleButton = new(true);

    private MetaSaveData Meta => gameManager.PlayerState.MetaSaveData;
    private int Played => gameManager.PlayerState.PlayerLevelSaveData.TotalLootingLevelPlayed;

    public bool CanShowPopup
    {
        get
        {
            var backend = gameManager.PlayFabService;
            if (backend is null || !backend.LoggedIn || backend.IsAnyCloudCredentialsLinked)
                return false;
            return IsDue(Played, Meta.backupAccountPopupLastShownLootingRuns);
        }
    }

    /// <summary>Whether the reminder is due after <paramref name="played"/> runs, when it last came at <paramref name="last"/>.</summary>
    public static bool IsDue(int played, int last)
    {
        foreach (int mark in Marks)
        {
            if (played < mark)
                return false;
            if (last < mark)
                return true;
        }
        if (played < EveryHundredFrom || last >= played)
            return false;
        return (played - EveryHundredFrom) % Every == 0;
    }

    /// <summary>The other phone's sign-in does not exist here, and its button never shows.</summary>
    public void OnAppleButtonPressed() { }

    public void Close()
    {
        Visible = false;
        Meta.backupAccountPopupLastShownLootingRuns = Played;
    }

    public void OnGoogleButtonPressed() => AccountLink.Start(gameManager, Close);
}
