using System.Security.Cryptography;

namespace Kova.Platform;

/// <summary>One local version of every service. Tests reach in here to make them fail, stall or go offline.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly Profile? _profile;
    private readonly BackendDatabase _backendDatabase;

    /// <param name="profile">Where everything is kept; with none, it is kept in memory.</param>
    public LocalServices(Profile? profile = null)
    {
        _profile = profile;
        Settings.Overlay(Path.Combine(Host.ContentRoot, PlatformSettings.FileName));
        if (profile is not null)
            Settings.Overlay(profile.PathOf(PlatformSettings.FileName));

        Preferences = OpenStore("preferences.db");
        State = OpenStore("services.db");
        Activity = new Journal(profile?.PathOf("activity.jsonl"));
        _backendDatabase = new(
            profile?.PathOf(Settings.GetString("backend.file", "backend.db")) ?? DatabaseFile.InMemory
        )
        {
            NewId = length => NewId(length),
        };

        Device = new LocalDevice(State, Settings, length => NewId(length), profile?.PathOf("device"));
        Backend = new LocalBackend(this, _backendDatabase, new ServiceLine(Device));
        RemoteConfig = new LocalRemoteConfig(Device, Settings);
        Purchases = new LocalPurchases(this, _backendDatabase);
        Ads = new LocalAds(Device, Activity);
        Analytics = new LocalAnalytics(Device, new Journal(profile?.PathOf("analytics.jsonl")));
        SignIn = new LocalSignIn(Device, Settings, State);
        Achievements = new LocalAchievements(Device, SignIn, State, Activity);
        Notifications = new LocalNotifications(Device, State, Activity);
        Phone = new LocalPhone(Activity);
        Links = new LocalLinks(Activity, Lifecycle);
        Images = new LocalImageDownloads(Device, Settings.GetString("images.artFolder", "promotion"));
    }

    public string? Folder => _profile?.Folder;

    /// <summary>
    /// Makes the random ids of the device and of new players, of the given count of hex digits. A program that plays
    /// the game on a seed draws them from it, so that the same seed shows the same ids on every run.
    /// </summary>
    public Func<int, string> NewId { get; set; } = RandomId;

    internal static string RandomId(int length) => RandomNumberGenerator.GetHexString(length);

    public PlatformSettings Settings { get; } = new();
    public IPreferenceStore Preferences { get; set; }

    /// <summary>Links opened, mails composed, ads shown and the like.</summary>
    public Journal Activity { get; }
    public AppLifecycle Lifecycle { get; } = new();
    public LocalDevice Device { get; }
    public LocalBackend Backend { get; }
    public LocalRemoteConfig RemoteConfig { get; }
    public ProductCatalogue Products { get; } = new();
    public LocalPurchases Purchases { get; }
    public LocalAds Ads { get; }
    public LocalAnalytics Analytics { get; }
    public LocalBundles Bundles { get; } = new();
    public LocalSignIn SignIn { get; }
    public LocalAchievements Achievements { get; }
    public LocalNotifications Notifications { get; }
    public LocalPhone Phone { get; }
    public LocalLinks Links { get; }
    public LocalImageDownloads Images { get; }

    public IReadOnlyList<ServiceLine> Lines =>
        [
            Backend.Line,
            RemoteConfig.Line,
            Purchases.Line,
            Ads.Line,
            Analytics.Line,
            Bundles.Line,
            SignIn.Line,
            Achievements.Line,
            Notifications.Line,
            Phone.Line,
            Images.Line,
        ];

    /// <summary>The services' own state, apart from the preferences because the game may delete all of those.</summary>
    internal IPreferenceStore State { get; }

    public void Dispose()
    {
        foreach (var store in (IPreferenceStore[])[Preferences, State])
        {
            store.Flush();
            (store as IDisposable)?.Dispose();
        }
        _backendDatabase.Dispose();
        Analytics.Journal.Dispose();
        Activity.Dispose();
    }

    private IPreferenceStore OpenStore(string file) =>
        _profile is null ? new MemoryPreferenceStore() : new SqlitePreferenceStore(_profile.PathOf(file));
}
