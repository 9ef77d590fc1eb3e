namespace Kova.Platform;

/// <summary>The signed-in user's achievements.</summary>
public interface IAchievements
{
    /// <summary>Whether a user is signed in; reports fail otherwise.</summary>
    bool IsAvailable { get; }

    /// <summary>The ids of the achievements that have reached 100 per cent.</summary>
    IReadOnlyList<string> Unlocked { get; }

    void Report(string id, double percent, Action<bool> onDone);
    void Show();
}
