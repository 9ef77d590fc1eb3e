namespace Kova.Platform;

/// <summary>Pictures fetched from an address, for what the game shows but does not ship.</summary>
public interface IImageDownloads
{
    ImageRequest Download(string address);
}
