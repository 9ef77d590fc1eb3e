using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>
/// The README and the docs read easily: no sentence of their prose runs over <see cref="MostWords"/> words, and every
/// link between them leads somewhere. Code blocks, tables and headings are not prose.
/// </summary>
internal sealed class DocLint(Findings findings)
{
    public const int MostWords = 40;

    [Lint("docs")]
    private static void Check(Findings findings)
    {
        string root = SourceFile.Repository(new(AppContext.BaseDirectory));
        var lint = new DocLint(findings);
        foreach (
            string path in Directory
                .EnumerateFiles(Path.Combine(root, "docs"), "*.md")
                .Prepend(Path.Combine(root, "README.md"))
        )
            lint.Check(Path.GetRelativePath(root, path), File.ReadAllText(path), target => Read(root, target));
    }

    private static string? Read(string root, string target)
    {
        string path = Path.Combine(root, target);
        return File.Exists(path) ? File.ReadAllText(path)
            : Directory.Exists(path) ? ""
            : null;
    }

    /// <param name="name">The file's path from the repository's root.</param>
    /// <param name="read">The text of a file by its path from the root; empty for a folder, null when nothing is there.</param>
    public void Check(string name, string text, Func<string, string?> read)
    {
        var lines = text.Split('\n');
        foreach (var (line, sentence) in Sentences(lines))
        {
            int words = sentence.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Length;
            if (words > MostWords)
                findings.Problem(
                    $"{name}, line {line}: a sentence of {words} words, over {MostWords}: \"{Start(sentence)}…\""
                );
        }
        string folder = Path.GetDirectoryName(name) ?? "";
        // Code may show a link's form without being one.
        foreach (var line in OutsideCode(lines))
        foreach (Match link in Links.Matches(Regex.Replace(line.Text, "`[^`]*`", "")))
            CheckLink(name, line.Number, folder, link.Groups[1].Value, text, read);
    }

    private void CheckLink(string name, int line, string folder, string target, string text, Func<string, string?> read)
    {
        if (Regex.IsMatch(target, @"^[a-z]+:"))
            return;
        string place = $"{name}, line {line}: the link \"{target}\"";
        string[] parts = target.Split('#', 2);
        string? linked = parts[0] == "" ? text : read(Path.Combine(folder, parts[0]));
        if (linked is null)
            findings.Problem($"{place} leads to no file");
        else if (parts.Length == 2 && !Anchors(linked).Contains(parts[1]))
            findings.Problem($"{place} names no heading there");
    }

    // A link's target, without a title.
    private static readonly Regex Links = new(@"\]\(([^)\s]+)[^)]*\)");

    /// <summary>The anchors that a page's headings get: lower case, spaces as hyphens, other punctuation dropped.</summary>
    public static HashSet<string> Anchors(string text) =>
        [
            .. from line in OutsideCode(text.Split('\n'))
            let heading = Regex.Match(line.Text, @"^#{1,6}\s+(.*?)\s*#*\s*$")
            where heading.Success
            select Regex
                .Replace(heading.Groups[1].Value.ToLowerInvariant(), @"[^\p{L}\p{Nd}_\- ]", "")
                .Replace(' ', '-'),
        ];

    /// <summary>The sentences of the prose, each with the line it starts on. List items and paragraphs end sentences.</summary>
    public static IEnumerable<(int Line, string Text)> Sentences(string[] lines)
    {
        var paragraph = new List<(int Line, string Text)>();
        foreach (var line in OutsideCode(lines).Append((Number: lines.Length + 1, Text: "")))
        {
            string text = line.Text.Trim();
            bool item = ListItem.IsMatch(text);
            if (text == "" || text.StartsWith('|') || text.StartsWith('#') || item)
            {
                foreach (var sentence in Split(paragraph))
                    yield return sentence;
                paragraph.Clear();
                if (!item)
                    continue;
                text = ListItem.Replace(text, "");
            }
            paragraph.Add((line.Number, text));
        }
    }

    private static readonly Regex ListItem = new(@"^([-*+]|\d+\.)\s+");

    // A full stop, question or exclamation mark, with any closing marks after it, then a space; never inside code.
    private static readonly Regex SentenceEnd = new(@"[.!?][)""'*_\]]*\s+");

    private static IEnumerable<(int Line, string Text)> Split(List<(int Line, string Text)> paragraph)
    {
        if (paragraph.Count == 0)
            yield break;
        string text = string.Join(' ', paragraph.Select(line => line.Text)) + " ";
        // Each character's line, so that a sentence can say where it starts.
        var lineAt = paragraph.SelectMany(line => Enumerable.Repeat(line.Line, line.Text.Length + 1)).ToArray();
        string masked = Regex.Replace(text, "`[^`]*`", code => new string('x', code.Length));
        int start = 0;
        foreach (Match end in SentenceEnd.Matches(masked))
        {
            yield return (lineAt[start], text[start..(end.Index + end.Length)].Trim());
            start = end.Index + end.Length;
        }
        if (text[start..].Trim() is { Length: > 0 } rest)
            yield return (lineAt[start], rest);
    }

    /// <summary>The lines outside fenced code, numbered from 1; those inside are left out.</summary>
    private static IEnumerable<(int Number, string Text)> OutsideCode(string[] lines)
    {
        bool fenced = false;
        for (int at = 0; at < lines.Length; at++)
        {
            if (lines[at].TrimStart().StartsWith("```"))
                fenced = !fenced;
            else if (!fenced)
                yield return (at + 1, lines[at].TrimEnd('\r'));
        }
    }

    private static string Start(string sentence) => string.Join(' ', sentence.Split(' ').Take(8));
}
