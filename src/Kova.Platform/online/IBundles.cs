namespace Kova.Platform;

/// <summary>The catalogue of downloadable assets, by asset key.</summary>
public interface IBundles
{
    BundleRequest Initialize();

    /// <summary>The result is how many of the keys the catalogue knows.</summary>
    BundleRequest Locate(IEnumerable<string> keys);

    /// <summary>The result is the bytes still to download.</summary>
    BundleRequest GetDownloadSize(IEnumerable<string> keys);

    /// <summary>The result is the bytes downloaded so far.</summary>
    BundleRequest Download(IEnumerable<string> keys);
}
