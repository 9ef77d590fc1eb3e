/*
 * Checks the lint for documentation pages, which reports overlong sentences and links that lead
 * nowhere. Check takes the page's path, its text and a function that returns another file's text,
 * or null where there is none, so no real files are needed.
 */
using Kova.Playtest;

namespace Kova.Tests;

public sealed class DocLintTests
{
    private static string Words(int count) => string.Join(' ', Enumerable.Repeat("word", count));

    [Fact]
    public void LongSentencesAreFoundInProseButNotInCodeTablesOrHeadings()
    {
        string page = $"""
            # {Words(50)}

            {Words(20)}. {Words(40)}. A `code span. with stops` {Words(40)}.
            Wrapped {Words(20)}
            {Words(25)}!

            - {Words(41)}
              {Words(3)}
            - {Words(10)}.

            | {Words(60)} |
            |---|

            ```
            {Words(60)}
            ```
            """;
        var findings = new Findings();
        new DocLint(findings).Check("docs/page.md", page, _ => null);
        // A code span's words count but its stops end nothing: 1 + 4 + 40 = 45. A sentence is
        // reported at the line it starts on, and a list item ends one even without a stop: 41 + 3
        // = 44. Forty words still pass.
        Assert.Equal(
            [
                "docs/page.md, line 3: a sentence of 45 words",
                "docs/page.md, line 4: a sentence of 46 words",
                "docs/page.md, line 7: a sentence of 44 words",
            ],
            findings.Problems.Select(problem => problem.Split(',')[..2]).Select(parts => string.Join(',', parts))
        );
    }

    [Fact]
    public void LinksMustLeadToAFileAndAHeading()
    {
        const string page = """
            # A page

            ## The `first` heading, again

            See [here](#the-first-heading-again), [there](other.md#the-end), [gone](gone.md), [lost](other.md#middle),
            [away](https://example.org/x#y), [up](../README.md), [shown](#nowhere) and `[code](nowhere.md)`.
            """;
        // Links are joined to the page's folder as written, so the key keeps its "..".
        var files = new Dictionary<string, string>
        {
            ["docs/other.md"] = "# Other\n\n## The end\n",
            ["docs/../README.md"] = "",
        };
        var findings = new Findings();
        new DocLint(findings).Check("docs/page.md", page, path => files.GetValueOrDefault(path));
        Assert.Equal(
            [
                "docs/page.md, line 5: the link \"gone.md\" leads to no file",
                "docs/page.md, line 5: the link \"other.md#middle\" names no heading there",
                "docs/page.md, line 6: the link \"#nowhere\" names no heading there",
            ],
            findings.Problems
        );
    }
}
