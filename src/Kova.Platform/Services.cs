namespace Kova.Platform;

/// <summary>The game's one way to reach the platform. Until a profile is opened, everything lives in memory.</summary>
public static class Services
{
    private static LocalServices? _local;

    static Services() => GameLoop.OnReset += Close;

    /// <summary>The implementations, for the host and for tests. The game keeps to the interfaces below.</summary>
    public static LocalServices Local => _local ??= new LocalServices();

    public static IPreferenceStore Preferences
    {
        get => Local.Preferences;
        set => Local.Preferences = value;
    }

    /// <summary>The profile's folder. Without a profile it names a folder that does not exist.</summary>
    public static string DataFolder => Local.Folder ?? Path.Combine(AppContext.BaseDirectory, "no-profile");
    public static PlatformSettings Settings => Local.Settings;
    public static IDevice Device => Local.Device;
    public static AppLifecycle Lifecycle => Local.Lifecycle;
    public static IBackend Backend => Local.Backend;
    public static IRemoteConfig RemoteConfig => Local.RemoteConfig;
    public static ProductCatalogue Products => Local.Products;
    public static IPurchases Purchases => Local.Purchases;
    public static IAds Ads => Local.Ads;
    public static IBundles Bundles => Local.Bundles;
    public static ISignIn SignIn => Local.SignIn;
    public static IAchievements Achievements => Local.Achievements;
    public static INotifications Notifications => Local.Notifications;
    public static IPrompts Prompts => Local.Phone;
    public static IMail Mail => Local.Phone;
    public static IHaptics Haptics => Local.Phone;
    public static ILinks Links => Local.Links;
    public static IImageDownloads Images => Local.Images;

    public static IAnalyticsService Analytics(string service) => Local.Analytics[service];

    internal static void Open(Profile profile)
    {
        Close();
        _local = new LocalServices(profile);
    }

    internal static void Close()
    {
        _local?.Dispose();
        _local = null;
    }
}
