namespace com.quorvane.KOVA.ui;

/// <summary>Reminds the player to link an account.</summary>
// TODO: the screen.
public sealed class BackupYourAccountPopup : IContext
{
    public BackupYourAccountPopup(GameManager gameManager) { }

    public bool Visible { get; set; }

    public bool CanShow => false;
}
