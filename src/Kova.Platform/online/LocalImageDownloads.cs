using System.Text.RegularExpressions;
using Kova.Engine.Drawing;

namespace Kova.Platform;

/// <summary>
/// Serves the pictures that ship in one folder of the game's art, whatever host an address names: the last part of its
/// path, without its extension, is the picture's name. Nothing else of the address reaches the disk.
/// </summary>
public sealed partial class LocalImageDownloads(IDevice device, string artFolder) : IImageDownloads
{
    public ServiceLine Line { get; } = new(device);

    public ImageRequest Download(string address)
    {
        var request = new ImageRequest();
        Line.Send(() => Load(address), request.Succeed, request.Fail);
        return request;
    }

    private Texture Load(string address)
    {
        var name = NameOf(address);
        var path = $"{artFolder}/{name}";
        if (name is null || !Art.Exists(path))
            throw new RefusedException(ServiceErrorCode.InvalidRequest, $"HTTP/1.1 404 Not Found: {address}");
        return Art.Load(path).Whole.ToTexture();
    }

    /// <summary>The picture an address names, or null when its last part is no plain name.</summary>
    internal static string? NameOf(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http"))
            return null;
        var last = uri.AbsolutePath.Split('/')[^1];
        var name = Path.GetFileNameWithoutExtension(last);
        return PlainName().IsMatch(name) ? name : null;
    }

    [GeneratedRegex("^[a-z0-9][a-z0-9-]*$")]
    private static partial Regex PlainName();
}
