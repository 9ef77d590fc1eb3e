namespace Kova.Playtest;

/// <summary>What a lint pass has to say about the content.</summary>
public sealed class Findings
{
    private readonly List<string> _problems = [];

    internal IReadOnlyList<string> Problems => _problems;

    /// <summary>Something that is wrong. It fails the pass.</summary>
    public void Problem(string text) => _problems.Add(text);

    /// <summary>Something worth knowing, such as a component that nothing uses.</summary>
    public void Note(string text) => Console.WriteLine($"note: {text}");

    internal static void Gather(Action<Findings> pass)
    {
        var findings = new Findings();
        pass(findings);
        if (findings._problems.Count > 0)
            throw new StepFailedException(string.Join('\n', findings._problems.Distinct()));
    }
}
