using Kova.Playtest;

namespace Kova.Tests;

/// <summary>The playtest's command line refuses a count it cannot play with a message, and never with a crash.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--seeds", "abc", "Cannot parse argument 'abc'")]
    [InlineData("--at-once", "many", "Cannot parse argument 'many'")]
    [InlineData("--seeds", "0", "--seeds must be at least 1.")]
    [InlineData("--at-once", "-2", "--at-once must be at least 1.")]
    [InlineData("--seeds", "1000000", "--seeds must be at most 999999.")] // there are no more seeds to draw
    [InlineData("--seeds", "999999", null)]
    [InlineData("--at-once", "500", null)]
    public void ACountIsANumberFromOneToAsManyAsThereAre(string option, string word, string? refusal)
    {
        var errors = Verbs.All().Parse(["run", option, word]).Errors.Select(error => error.Message).ToList();

        if (refusal is null)
            Assert.Empty(errors);
        else
            Assert.Contains(errors, message => message.Contains(refusal, StringComparison.Ordinal));
    }
}
