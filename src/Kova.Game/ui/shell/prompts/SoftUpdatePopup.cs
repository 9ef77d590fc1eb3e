namespace com.quorvane.KOVA.ui;

/// <summary>Says, once a run of the game, that a newer stable version is out.</summary>
public sealed partial class SoftUpdatePopup : IContext, ISoftUpdatePopup
{
    private const string LatestVersionKey = "latest_stable_version_android";

    private readonly GameManager _gameManager;
    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public SoftUpdatePopup(GameManager gameManager)
    {
        _gameManager = gameManager;
        Visible = false;
        if (gameManager.RemoteConfig is not { } config)
            return;
        config.onRemoteSettingsUpdated += OnRemoteConfigLoadedOrUpdated;
        if (config.CurrentState == RemoteConfig.State.LoadedSuccessfully)
            OnRemoteConfigLoadedOrUpdated(config);
    }

    public void OnRemoteConfigLoadedOrUpdated(RemoteConfig config)
    {
        // A version is compared field by field, and a missing field is lower than any that is there.
        if (
            !Version.TryParse(config.GetString(LatestVersionKey), out var latest)
            || !Version.TryParse(Services.Device.Version, out var running)
            || running >= latest
        )
            return;
        Visible = true;
        config.onRemoteSettingsUpdated -= OnRemoteConfigLoadedOrUpdated;
    }

    public void OnClicked()
    {
        if (!string.IsNullOrEmpty(_gameManager.GameSettings.StoreUrl))
            Services.Links.Open(_gameManager.GameSettings.StoreUrl);
    }

    public void Close() => Visible = false;
}
