namespace Kova.Platform;

/// <summary>
/// Everything ships with the game, so every bundle is there and has nothing to download, and the catalogue answers at
/// once: the boot asks about every bundle in turn, and a frame for each question kept the loading screen up for a second.
/// </summary>
public sealed class LocalBundles : IBundles
{
    public ServiceLine Line { get; } = new();

    public BundleRequest Initialize() => Answer(0);

    public BundleRequest Locate(IEnumerable<string> keys) => Answer(keys.Count(key => key.Length > 0));

    public BundleRequest GetDownloadSize(IEnumerable<string> keys) => Answer(0);

    public BundleRequest Download(IEnumerable<string> keys) => Answer(0);

    private BundleRequest Answer(long result)
    {
        var request = new BundleRequest();
        Line.SendNow(() => result, request.Succeed, request.Fail);
        return request;
    }
}
