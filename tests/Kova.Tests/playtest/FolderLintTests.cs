/*
 * Checks the folder rules on short made-up lists of files, so each expected finding can be
 * compared word for word. Placement tests go through Places, which hands paths to
 * FolderLint.CheckPlaces and returns the problems it gathered; they use the repository's own
 * folder map, so a change to that map can change what they expect. The tests of chained moves and
 * of inert components write small maps of their own instead. FolderLint.Components sorts component
 * names into idle and running, the two sets that CheckInert takes; each of the two is tested
 * apart, with CheckInert given its sets by hand.
 */
using Kova.Playtest;

namespace Kova.Tests;

public sealed class FolderLintTests
{
    /// <summary>
    /// Found by way of the folder the tests run from, so they must run from within a checkout of
    /// the repository.
    /// </summary>
    private static readonly FolderMap Map = FolderMap.Read(
        File.ReadAllLines(Path.Combine(SourceFile.Repository(new(AppContext.BaseDirectory)), FolderMap.Path))
    );

    /// <summary>
    /// Paths are relative to the project's folder. Each call gathers into fresh findings, so a test
    /// may call it several times without one list's problems showing in the next.
    /// </summary>
    private static IReadOnlyList<string> Places(string project, params string[] files)
    {
        var findings = new Findings();
        FolderLint.CheckPlaces(Map, new Dictionary<string, List<string>> { [project] = [.. files] }, findings);
        return findings.Problems;
    }

    /// <summary>
    /// The two rows from ui/looting end in different folders, run/pause and run/hud: the old folder
    /// alone does not settle the place. In the tests project the leading game/ falls away and
    /// deeper folders such as deep/ are kept.
    /// </summary>
    [Theory]
    [InlineData("game", "ui/hud/choices/PowerupSelection.cs", "src/Kova.Game/powerups/choices/PowerupSelection.cs")]
    [InlineData("content", "ui/looting/PauseScreen.cs", "src/Kova.Content/run/pause/PauseScreen.cs")]
    [InlineData("content", "ui/looting/LootingHud.cs", "src/Kova.Content/run/hud/LootingHud.cs")]
    [InlineData("content", "enemies/bosses/Worm.cs", "src/Kova.Content/characters/bosses/Worm.cs")]
    [InlineData("tests", "game/driving/CarTests.cs", "tests/Kova.Tests/driving/CarTests.cs")]
    [InlineData("tests", "game/ui/binding/deep/BindingTest.cs", "tests/Kova.Tests/ui/binding/deep/BindingTest.cs")]
    public void AFileInAnOldFolderIsSentToItsFeaturesFolder(string project, string file, string place) =>
        Assert.Equal(
            [$"{FolderMap.Projects[project]}/{file} belongs in {place}, where tools/remap moves it"],
            Places(project, file)
        );

    /// <summary>
    /// Only the top folder counts: hud/ is refused here although run/hud is a proper place. The
    /// content project may not have inert/, which the game project may.
    /// </summary>
    [Theory]
    [InlineData("game", "hud/GameDriving.cs", "hud/")]
    [InlineData("content", "inert/Notes.cs", "inert/")]
    [InlineData("tests", "content/NewTests.cs", "content/")]
    public void AFolderThatIsNoFeatureIsRefused(string project, string file, string top) =>
        Assert.Equal(
            [$"{FolderMap.Projects[project]}/{file}: {top} is no feature of {FolderMap.Path}"],
            Places(project, file)
        );

    [Fact]
    public void FilesInTheirFeaturesFoldersPass()
    {
        // A file directly in the project's root needs no feature. Under inert/ it is the next
        // folder that must be one: ui/ passes, hud/ below does not.
        Assert.Empty(Places("game", "powerups/choices/PowerupSelection.cs", "inert/ui/binding/Notes.cs", "Root.cs"));
        Assert.Empty(Places("content", "powerups/choices/PowerupScreen.cs", "KovaGame.cs"));
        Assert.Empty(Places("tests", "engine/core/ClockTests.cs", "playtest/FolderLintTests.cs", "HubTest.cs"));
        Assert.Equal(
            ["src/Kova.Game/inert/hud/Notes.cs: under inert/, a file keeps its feature's folder"],
            Places("game", "inert/hud/Notes.cs")
        );
    }

    [Fact]
    public void AMapWhoseMoveLandsWhereAnotherLeavesIsRefused()
    {
        // The second entry moves files into heroes/, which the first empties into characters/hero,
        // so they would have to move twice.
        var map = FolderMap.Read(["content heroes characters/hero", "content ui/heroes heroes/screens"]);

        Assert.Equal(
            ["tools/folders.map: content ui/heroes moves to heroes/screens, which moves on to characters/hero/screens"],
            map.Chains()
        );
        Assert.Empty(Map.Chains());
    }

    [Fact]
    public void ComponentsThatNothingRunsLieUnderInertAndOnlyThey()
    {
        // Listed is right in both its files and Plain is in neither set, so these three files
        // bring no finding. Busy brings two: it runs though it lies under inert/, and the map does
        // not list it.
        var map = FolderMap.Read(["inert Listed", "inert Gone"]);
        (string, string)[] game =
        [
            ("combat/Idle.cs", "public sealed class Idle : Behaviour;"),
            ("inert/combat/Listed.cs", "/// <summary>A class of its own.</summary>\npublic sealed class Listed;"),
            ("inert/combat/Listed.Parts.cs", "public sealed partial class Listed;"),
            ("inert/ui/Busy.cs", "public sealed class Busy : Behaviour;"),
            ("ui/Mixed.cs", "public sealed class Busy2 : Behaviour;\n\npublic sealed class Idle2 : Behaviour;"),
            ("ui/Plain.cs", "public static class Plain;"),
        ];
        var findings = new Findings();

        FolderLint.CheckInert(
            map,
            game,
            new HashSet<string> { "Idle", "Idle2", "Listed" },
            new HashSet<string> { "Busy", "Busy2" },
            findings
        );

        // The order matters too: findings on single files come first, in the order given, then
        // those on the map's list.
        Assert.Equal(
            [
                "src/Kova.Game/combat/Idle.cs: no template carries Idle and no code adds them; "
                    + "move them under inert/ and list them in tools/folders.map",
                "src/Kova.Game/inert/ui/Busy.cs: Busy run, so they do not belong under inert/",
                "src/Kova.Game/ui/Mixed.cs: Busy2 run and Idle2 do not; give those that do not a file of their own under inert/",
                "tools/folders.map lists Gone as inert, but no file of that name lies under inert/",
                "src/Kova.Game/inert/: Busy is not listed as inert in tools/folders.map",
            ],
            findings.Problems
        );
    }

    [Fact]
    public void AComponentRunsIfATemplateCarriesItOrCodeAddsItAndSoDoItsBases()
    {
        // Each argument names components in another way: as types, as code that adds one, and as a
        // bare name.
        var (idle, running) = FolderLint.Components(
            [typeof(UIMaterialBinding), typeof(UIComponentBinding<Camera>)],
            ["gameObject.AddComponent<PoolWatcher>();"],
            ["UIScaleTweenBinding"]
        );

        // Running may hold more than these. The bases ChildRendererBinding and UIBaseTweenBinding
        // are expected though no argument names them, and a generic component goes by its name
        // without type arguments.
        Assert.Superset(
            new HashSet<string>
            {
                "UIMaterialBinding",
                "ChildRendererBinding",
                "UIComponentBinding",
                "PoolWatcher",
                "UIScaleTweenBinding",
                "UIBaseTweenBinding",
            },
            running
        );
        // No argument mentions this one, yet it must be reported as idle.
        Assert.Contains("UIShaderPropertyBinding", idle);
        Assert.DoesNotContain("ChildRendererBinding", idle);
    }
}
