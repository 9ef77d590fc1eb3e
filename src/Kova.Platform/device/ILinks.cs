namespace Kova.Platform;

/// <summary>Hands links to the player's browser or mail program.</summary>
public interface ILinks
{
    /// <summary>True for absolute https and mailto links only. A button whose link fails this is hidden.</summary>
    bool CanOpen(string? link);

    /// <summary>Returns whether the link was handed over.</summary>
    bool Open(string? link);
}
