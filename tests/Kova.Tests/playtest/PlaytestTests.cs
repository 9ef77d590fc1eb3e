using Kova.Playtest;

namespace Kova.Tests;

/// <summary>The tool is only worth having if it can fail.</summary>
public sealed class PlaytestTests : EngineTest
{
    [Fact]
    public void TheContentCheckFindsFaultsWhereverAPropertyLeads()
    {
        var findings = new Findings();
        TemplateLints.Check(new ContentIndex(findings, [typeof(FaultyContent)]), findings);

        Assert.Collection(
            findings.Problems,
            problem => Assert.StartsWith("FaultyContent.Missing cannot be built", problem),
            problem => Assert.Contains("Gun._heat is set but not authored", problem),
            problem => Assert.Equal("FaultyContent.Level: shell: Gun._bullet must be set", problem)
        );
    }

    [Theory]
    [InlineData("disk full", "disk full", true)]
    [InlineData("disk full", "something else", false)]
    [InlineData("disk full", null, false)]
    [InlineData(null, "disk full", false)]
    public void AStoryHoldsOnlyIfItForesawExactlyTheErrorsLogged(string? foreseen, string? logged, bool holds)
    {
        var errors = new ErrorWatch();
        if (foreseen is not null)
            errors.Await(foreseen);
        Log.Sink = errors.Watch;
        Log.Warning("never a failure");
        if (logged is not null)
            Log.Error(logged);

        Assert.Equal(holds, Record.Exception(errors.ThrowIfAnyRemain) is null);
    }

    private static class FaultyContent
    {
        public static AssetReference<Template> Missing => new("missing", () => null);

        public static SceneDefinition Level => new("level", () => [Template.Named("fort").Child(Turret())]);

        private static Template Turret() =>
            Template
                .Named("turret")
                .With<Gun>(gun => (gun._bullet, gun._heat) = (Template.Named("shell").With<Gun>(), 1));
    }

    private sealed class Gun : Behaviour
    {
        [Authored]
        internal GameObject _bullet = null!;

        [Authored]
        internal GameObject? _flash = null;
        internal int _heat;
    }
}
