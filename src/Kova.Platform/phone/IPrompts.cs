namespace Kova.Platform;

/// <summary>The sheets that a phone lays over the game. Each one always answers.</summary>
public interface IPrompts
{
    /// <summary>Answers whether the review prompt could be shown.</summary>
    void RequestReview(Action<bool> onDone);

    /// <summary>Answers whether the text was shared.</summary>
    void Share(string text, Action<bool> onDone);

    /// <summary>Asks whether the player may be tracked across apps.</summary>
    void RequestTracking(Action<Permission> onDone);
}
