/*
 * Checks two rules of theme data: tint profiles compare by colour, and the library looks up a
 * dressing by its exact world. Neither test spawns anything.
 */
using static com.quorvane.KOVA.LevelReskinnableTemplate;

namespace Kova.Tests;

public sealed class ThemeAuthoringTests : EngineTest
{
    [Fact]
    public void TintProfilesAreEqualByTheirSixColoursWhateverTheirNames()
    {
        var dusk = new TintColorProfile { SubWorldTheme2Tint = new(0.3f, 0.4f, 0.9f), name = "dusk" };
        // The name differs and one channel is off by a millionth, yet the two count as equal.
        var same = dusk with { name = "evening", SubWorldTheme2Tint = new(0.3f, 0.4f, 0.9f + 1e-6f) };
        var other = dusk with { SubWorldTheme6Tint = Color.Red };
        Assert.True(dusk == same);
        Assert.Equal(
            dusk.GetHashCode(),
            new TintColorProfile { SubWorldTheme2Tint = new(0.3f, 0.4f, 0.9f) }.GetHashCode()
        );
        Assert.True(dusk != other);
    }

    [Fact]
    public void TheLibraryGivesTheFirstDressingOfExactlyThatWorld()
    {
        LevelReskinnableTemplate canyon = new() { worldTheme = WorldTheme.DesertCanyon },
            both = new() { worldTheme = WorldTheme.DesertCanyon | WorldTheme.OvergrownTown },
            later = new() { worldTheme = WorldTheme.DesertCanyon };
        var library = new LevelReskinnableLibrary { levelReskinnableTemplates = [both, canyon, later] };
        // The combined entry comes first but is passed over, since its flags are not exactly this
        // world; of the two that match, the earlier wins.
        Assert.Same(canyon, library.GetLevelReskinnableTemplate(WorldTheme.DesertCanyon));
        // This world occurs only in the combined entry, so nothing is found.
        Assert.Null(library.GetLevelReskinnableTemplate(WorldTheme.OvergrownTown));
    }
}
