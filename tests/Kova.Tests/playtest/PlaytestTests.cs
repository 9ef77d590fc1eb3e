/*
 * Runs the playtest tool's own checks on small made-up inputs and compares what they report with
 * the exact messages or values expected. The content tests hand a type to Problems, which indexes
 * it, runs one check and returns the findings; the nested classes below are that content, each
 * built with known faults. The error test drives an ErrorWatch through Log.Sink. The remaining
 * tests give JSON text to GameRuntime.Read or Uncarried, except one that looks at
 * GameRuntime.Variables, which rests on the configuration the build really supplies.
 */
using Kova.Playtest;

namespace Kova.Tests;

/// <summary>The tool is only worth having if it can fail.</summary>
public sealed class PlaytestTests : EngineTest
{
    /// <summary>What one check finds in one made-up piece of content.</summary>
    private static IReadOnlyList<string> Problems(Action<ContentIndex, Findings> check, Type content)
    {
        // The index and the check share one Findings, so a fault ends up in the same list
        // whichever of the two reports it.
        var findings = new Findings();
        check(new ContentIndex(findings, [content]), findings);
        return findings.Problems;
    }

    /// <summary>
    /// Assert.Collection wants exactly these three problems in this order, so an extra finding
    /// fails the test as surely as a lost one. The shell is reached only through the scene, its
    /// fort, the turret and the turret's _bullet, yet its fault is reported under Level, the
    /// property where the path began.
    /// </summary>
    [Fact]
    public void TheContentCheckFindsFaultsWhereverAPropertyLeads()
    {
        var problems = Problems((content, findings) => TemplateLints.Check(content, findings), typeof(FaultyContent));

        Assert.Collection(
            problems,
            problem => Assert.StartsWith("FaultyContent.Missing cannot be built", problem),
            problem => Assert.Contains("Gun._heat is set but not authored", problem),
            problem => Assert.Equal("FaultyContent.Level: shell: Gun._bullet must be set", problem)
        );
    }

    /// <summary>
    /// Flames.Linked is checked in the same run and must add no line: the two templates differ only
    /// in the call to Validate, so the check has to tell a linked damager from an unlinked one.
    /// </summary>
    [Fact]
    public void TheContentCheckFindsADamagerThatDoesNotKnowItsOwnParts()
    {
        var problems = Problems((content, findings) => TemplateLints.Check(content, findings), typeof(Flames));

        Assert.Equal(
            [
                "Flames.Unlinked: lit: its BulletsBehaviour does not know its DamageComponent",
                "Flames.Unlinked: lit: its BulletsBehaviour does not know its TeamComponent",
            ],
            problems
        );
    }

    /// <summary>
    /// The rows cover a match, a wrong message, a foreseen error that never came and an error
    /// nobody foresaw. Only the match may pass, so an awaited error that stays away fails a story
    /// too.
    /// </summary>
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
        // The watch has to be the sink before anything is logged. The warning goes through it in
        // every row, including the one that holds, which shows that warnings are not counted.
        Log.Sink = errors.Watch;
        Log.Warning("never a failure");
        if (logged is not null)
            Log.Error(logged);

        // Record.Exception gives null when nothing was thrown, so "holds" means that
        // ThrowIfAnyRemain returned quietly.
        Assert.Equal(holds, Record.Exception(errors.ThrowIfAnyRemain) is null);
    }

    [Fact]
    public void MarkedFieldsHoldOneFlagAndIdsOfTheirLengthOnce()
    {
        // Faults of a single crate are reported under the property that holds it, while the
        // repeated id belongs to no one crate and is named by its field, after the others.
        var problems = Problems(MarkerLint.Check, typeof(MarkedContent));

        Assert.Equal(
            [
                "MarkedContent.Crates: Crate._theme is DesertCanyon, OvergrownTown, which is not a single WorldTheme",
                "MarkedContent.Crates: Crate._id is 123, which is not an id of 4 digits",
                "Crate._id: 1234 occurs 2 times",
            ],
            problems
        );
    }

    private static class MarkedContent
    {
        /// <summary>
        /// The first crate is faultless by itself. The second repeats its id and joins two themes;
        /// the third has an id of three digits, and its theme of None draws no complaint.
        /// </summary>
        public static Template Crates =>
            Template
                .Named("crates")
                .Child(Crate(1234, WorldTheme.DesertCanyon))
                .Child(Crate(1234, WorldTheme.DesertCanyon | WorldTheme.OvergrownTown))
                .Child(Crate(123, WorldTheme.None));

        private static Template Crate(int id, WorldTheme theme) =>
            Template.Named("crate").With<Crate>(crate => (crate._id, crate._theme) = (id, theme));
    }

    private sealed class Crate : Behaviour
    {
        [Authored, UniqueID(4)]
        internal int _id;

        [Authored, IgnoreFlags(typeof(WorldTheme))]
        internal WorldTheme _theme;
    }

    [Fact]
    public void ABenchRunsWithTheSettingsThatTheGameShipsWithAndTheRuntimesDefaultsForTheRest()
    {
        // Of the settings that Read carries, only TieredPGO is given here, so the other four must
        // come out as defaults. The globalization setting has no variable among the results and is
        // passed over without an error.
        const string Configuration = """
            { "runtimeOptions": { "configProperties": {
                "System.Runtime.TieredPGO": false,
                "System.Globalization.Invariant": true
            } } }
            """;

        Assert.Equal(
            [
                ("DOTNET_gcConcurrent", "1"),
                ("DOTNET_TieredPGO", "0"),
                ("DOTNET_EnableWriteXorExecute", "1"),
                ("DOTNET_GCConserveMemory", "0"),
                ("DOTNET_GCGen0MaxBudget", "0"),
            ],
            GameRuntime.Read(Configuration)
        );
        // A configuration without any configProperties is valid and gives the defaults alone;
        // TieredPGO is now 1, which shows that the 0 above came from the file.
        Assert.Equal(
            [
                ("DOTNET_gcConcurrent", "1"),
                ("DOTNET_TieredPGO", "1"),
                ("DOTNET_EnableWriteXorExecute", "1"),
                ("DOTNET_GCConserveMemory", "0"),
                ("DOTNET_GCGen0MaxBudget", "0"),
            ],
            GameRuntime.Read("""{ "runtimeOptions": {} }""")
        );
    }

    [Fact]
    public void ASettingInWhichTheGameAndThePlaytestDifferAndThatNoVariableCarriesIsNamed()
    {
        const string Game = """
            { "runtimeOptions": { "configProperties": {
                "System.Runtime.EnableWriteXorExecute": false,
                "System.GC.Server": true,
                "System.Globalization.Invariant": true,
                "System.CommandLine.ExecutableName": "Kova.Desktop"
            } } }
            """;
        const string Playtest = """
            { "runtimeOptions": { "configProperties": {
                "System.GC.Concurrent": false,
                "System.Globalization.Invariant": true,
                "System.Runtime.TieredCompilation": false,
                "System.CommandLine.ExecutableName": "Kova.Playtest"
            } } }
            """;

        // One name comes from each side: Server is set only for the game, TieredCompilation only
        // for the playtest, so the comparison has to run both ways. Write-xor-execute and
        // concurrent collection differ as well, but Read carries those in variables.
        Assert.Equal(["System.GC.Server", "System.Runtime.TieredCompilation"], GameRuntime.Uncarried(Game, Playtest));
        // The carried settings and each host's name are no difference.
        var playtest = Game.Replace("\"System.Runtime.EnableWriteXorExecute\": false,", "")
            .Replace("Desktop", "Playtest");
        Assert.Empty(GameRuntime.Uncarried(Game, playtest));
    }

    [Fact]
    public void ASettingWrittenAsTextIsReadAsTheRuntimeReadsItAndAnUnreadableOneStopsTheBench()
    {
        // "False" and "false" must both become 0, so the case of the text does not matter, and a
        // number in quotes is read like a bare one.
        const string AsText = """
            { "runtimeOptions": { "configProperties": {
                "System.GC.Concurrent": "False",
                "System.Runtime.EnableWriteXorExecute": "false",
                "System.GC.ConserveMemory": "7"
            } } }
            """;

        Assert.Equal(
            [
                ("DOTNET_gcConcurrent", "0"),
                ("DOTNET_TieredPGO", "1"),
                ("DOTNET_EnableWriteXorExecute", "0"),
                ("DOTNET_GCConserveMemory", "7"),
                ("DOTNET_GCGen0MaxBudget", "0"),
            ],
            GameRuntime.Read(AsText)
        );
        // Text that is neither true nor false must throw. Falling back to the default would let a
        // bench run with a setting other than the one written.
        Assert.Throws<InvalidDataException>(() =>
            GameRuntime.Read("""{ "runtimeOptions": { "configProperties": { "System.Runtime.TieredPGO": "off" } } }""")
        );
    }

    /// <summary>
    /// The expected value is hexadecimal: 200000 is 2 × 16^5, or 2,097,152 bytes, which are the two
    /// megabytes of the name. Read as a decimal number it would be a tenth of that.
    /// </summary>
    [Fact]
    public void TheGameCollectsItsYoungestObjectsEveryTwoMegabytesAndABenchDoesTheSame()
    {
        // The game's own configuration, as the build puts it beside the playtest: by default the collector lets 16 MB of
        // new objects, or more, pile up before it collects them, and keeps all of that committed in between.
        Assert.Contains(("DOTNET_GCGen0MaxBudget", "200000"), GameRuntime.Variables);
    }

    /// <summary>
    /// 7 looks the same in both bases, so only the rows with 12, which becomes C, prove the
    /// conversion. A negative number, a fraction and a word must throw instead of being rounded or
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("7", "7")]
    // The runtime reads the variable of a number in hexadecimal.
    [InlineData("12", "C")]
    [InlineData("\"12\"", "C")]
    [InlineData("-1", null)]
    [InlineData("1.5", null)]
    [InlineData("\"lots\"", null)]
    public void ANumberIsCarriedAsTheVariableThatTheRuntimeReads(string written, string? carried)
    {
        // The two dollar signs make single braces plain JSON and {{written}} the hole. The value
        // goes in as it stands, so a row with its own quotes becomes a JSON string and one without
        // them a JSON number.
        string configuration =
            $$"""{ "runtimeOptions": { "configProperties": { "System.GC.ConserveMemory": {{written}} } } }""";

        if (carried is null)
            Assert.Throws<InvalidDataException>(() => GameRuntime.Read(configuration));
        else
            Assert.Contains(("DOTNET_GCConserveMemory", carried), GameRuntime.Read(configuration));
    }

    private static class FaultyContent
    {
        /// <summary>
        /// The reference itself exists, but its loader returns null, which the check must report as
        /// content that cannot be built instead of failing on it.
        /// </summary>
        public static AssetReference<Template> Missing => new("missing", () => null);

        public static SceneDefinition Level => new("level", () => [Template.Named("fort").Child(Turret())]);

        /// <summary>
        /// The turret's own gun has its bullet, so its one fault is the heat of 1. The shell
        /// carries a second Gun that nobody configures, and its _bullet stays null.
        /// </summary>
        private static Template Turret() =>
            Template
                .Named("turret")
                .With<Gun>(gun => (gun._bullet, gun._heat) = (Template.Named("shell").With<Gun>(), 1));
    }

    private static class Flames
    {
        public static Template Unlinked => Lit(validated: false);

        public static Template Linked => Lit(validated: true);

        /// <summary>
        /// BulletsBehaviour is added after the components that it has to know. Without Validate it
        /// is left unlinked, which is the fault that the test looks for.
        /// </summary>
        private static Template Lit(bool validated) =>
            Template
                .Named("lit")
                .With<TeamComponent>()
                .With<OwnerComponent>()
                .Damaging(0f)
                .With<BulletsBehaviour>(flame =>
                {
                    if (validated)
                        flame.Validate();
                });
    }

    private sealed class Gun : Behaviour
    {
        /// <summary>
        /// The type is not nullable, so a null left here is reported; null! merely quiets the
        /// compiler.
        /// </summary>
        [Authored]
        internal GameObject _bullet = null!;

        /// <summary>
        /// Nullable, and null in both guns: the check must accept an authored field that may be
        /// empty.
        /// </summary>
        [Authored]
        internal GameObject? _flash = null;
        /// <summary>
        /// Without [Authored], any value that a template sets here is a fault.
        /// </summary>
        internal int _heat;
    }
}
