/*
 * Collects logged errors until a check is made, then throws for those that contain neither an
 * allowed nor a routine text. An awaited text is allowed too, but must also turn up by the time
 * ThrowIfAnyRemain is called.
 */
namespace Kova.Playtest;

/// <summary>Turns logged errors and exceptions into the failure of a story, unless the story foresaw them.</summary>
internal sealed class ErrorWatch
{
    private const int MostShown = 5;

    private readonly List<LogEntry> _errors = [];
    private readonly List<string> _allowed = [];
    private readonly List<string> _awaited = [];

    /// <summary>Errors that the game logs when all is well.</summary>
    private static readonly string[] Routine = ["Billing ProcessPurchase "];

    public void Watch(LogEntry entry)
    {
        if (entry.IsError)
            _errors.Add(entry);
    }

    public void Allow(string text) => _allowed.Add(text);

    public void Await(string text)
    {
        Allow(text);
        _awaited.Add(text);
    }

    public void ThrowIfUnforeseen()
    {
        if (_errors.Count == 0)
            return;
        // Awaited texts are struck off before the errors are cleared, since a later check no
        // longer sees these messages.
        _awaited.RemoveAll(text => _errors.Any(error => error.Message.Contains(text)));
        var unforeseen = _errors.Where(error => !_allowed.Concat(Routine).Any(error.Message.Contains)).ToList();
        // Clearing before the throw keeps the next check from reporting the same errors again.
        _errors.Clear();
        if (unforeseen.Count > 0)
            throw new StepFailedException($"The game logged:\n{string.Join('\n', unforeseen.Take(MostShown))}");
    }

    public void ThrowIfAnyRemain()
    {
        ThrowIfUnforeseen();
        if (_awaited is [var text, ..])
            throw new StepFailedException($"No error with \"{text}\" was logged.");
    }
}
