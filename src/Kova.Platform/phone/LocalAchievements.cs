/*
 * Keeps a stored list of unlocked achievement ids, to which Report adds through the line once a
 * user is signed in.
 */
namespace Kova.Platform;

/// <summary>Achievements kept in the profile.</summary>
public sealed class LocalAchievements(IDevice device, ISignIn signIn, IPreferenceStore state, Journal activity)
    : IAchievements
{
    private readonly StoredList<string> _unlocked = new(state, "achievements.unlocked");

    public ServiceLine Line { get; } = new(device);

    public bool IsAvailable => signIn.User is not null;

    public IReadOnlyList<string> Unlocked => _unlocked.Items;

    public void Report(string id, double percent, Action<bool> onDone) => Line.Tell(() => Accept(id, percent), onDone);

    public void Show() => activity.Record("achievements", "show");

    private void Accept(string id, double percent)
    {
        if (!IsAvailable)
            throw new RefusedException(ServiceErrorCode.NotAuthenticated, "Nobody is signed in.");
        // Partial progress is accepted but not kept: 99.9 leaves no trace, 100 adds the id.
        // Reporting an unlocked id again changes nothing, so the list holds no duplicates.
        if (percent >= 100 && !Unlocked.Contains(id))
            _unlocked.Add(id);
    }
}
