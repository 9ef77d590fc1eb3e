/*
 * Puts two save previews side by side and runs the callback of the one the player picks. Show
 * fills both panels and keeps the two callbacks; a panel's button comes back through
 * OnChooseLocalSave or OnChooseRemoteSave, and both go through Confirm. A refused confirmation
 * changes nothing here, so the popup stays up and the player can choose again.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The choice between this device's save and the save of the account that the platform sign-in belongs to. Either
/// choice is confirmed first, and only a confirmed one runs its callback.
/// </summary>
public sealed partial class CloudSavingConflictPopup : IContext
{
    private readonly GameManager _gameManager;
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private Action? _onChooseLocal;
    private Action? _onChooseRemote;

    public CloudSavingConflictPopup(GameManager gameManager)
    {
        _gameManager = gameManager;
        // The panels get methods of this popup rather than the callbacks, which are not known
        // until Show and may differ each time.
        ProfilePreviewLocal = new(gameManager, OnChooseLocalSave);
        ProfilePreviewRemote = new(gameManager, OnChooseRemoteSave);
    }

    public ProfilePreviewPanel ProfilePreviewLocal { get; }
    public ProfilePreviewPanel ProfilePreviewRemote { get; }

    public void Show(ProfilePreview local, ProfilePreview remote, Action? onChooseLocal, Action? onChooseRemote)
    {
        Visible = true;
        // The blocker has to be down by now, or the player could not press either choice.
        _gameManager.UI.FullScreenBlockerEnabled = false;
        ProfilePreviewLocal.Refresh(local);
        ProfilePreviewRemote.Refresh(remote);
        (_onChooseLocal, _onChooseRemote) = (onChooseLocal, onChooseRemote);
        _gameManager.Analytics.TrackCloudSavingDebug(Analytics.CloudSavingDebugEvent.ShowConflictWindow, 0);
    }

    public void OnChooseLocalSave() =>
        Confirm(
            "choose_local_account_confirmation",
            Analytics.CloudSavingDebugEvent.UserChooseLocalSave,
            _onChooseLocal
        );

    public void OnChooseRemoteSave() =>
        Confirm(
            "choose_remote_account_confirmation",
            Analytics.CloudSavingDebugEvent.UserChooseRemoteSave,
            _onChooseRemote
        );

    private void Confirm(string question, Analytics.CloudSavingDebugEvent choice, Action? onChosen) =>
        _gameManager.UI.Popup.ShowYesNo(
            question,
            () =>
            {
                // The choice is tracked before the callback acts on it, and the popup hides last.
                // A null callback just closes it.
                _gameManager.Analytics.TrackCloudSavingDebug(choice, 0);
                onChosen?.Invoke();
                Visible = false;
            }
        );
}
