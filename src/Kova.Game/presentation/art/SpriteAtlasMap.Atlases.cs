/*
 * Sorts the atlases into menus, core, theme sets and unused, and answers which group an atlas is
 * in or which set a theme has. Themesets is the hub: its order links a set to a bit of WorldTheme
 * and to a value of AtlasCategory. A new theme therefore needs the same position in all three, and
 * a set left out of Themesets is found by none of the lookups.
 */
namespace com.quorvane.KOVA;

public sealed partial class SpriteAtlasMap
{
    /// <summary>The atlases by group. The theme sets are in the order of the world themes' flags.</summary>
    public sealed class Atlases
    {
        public SpriteAtlas[] ui = [];
        public SpriteAtlas[] core = [];
        public ThemesetAtlas monumentValley = new();
        public ThemesetAtlas overgrown = new();
        public ThemesetAtlas military = new();
        public ThemesetAtlas dock = new();
        public ThemesetAtlas moltenCity = new();
        public ThemesetAtlas swampedSubway = new();
        public ThemesetAtlas infectedCity = new();
        public ThemesetAtlas suburbia = new();
        public ThemesetAtlas desolateDepots = new();
        public ThemesetAtlas alpineResort = new();
        public ThemesetAtlas steelRot = new();
        public ThemesetAtlas deadwoodForest = new();
        public ThemesetAtlas abandonedPrison = new();
        public ThemesetAtlas decayedWharf = new();
        public ThemesetAtlas festeringUnderground = new();
        public ThemesetAtlas blightedCity = new();
        public ThemesetAtlas forsakenCamp = new();
        public ThemesetAtlas overrunBarracks = new();
        public ThemesetAtlas plaguedSuburbs = new();
        public ThemesetAtlas corruptedCity = new();
        /// <summary>
        /// Listing an atlas here makes it known: it is reported as Unused, where one in no group is
        /// Unknown.
        /// </summary>
        public SpriteAtlas[] unused = [];

        /// <summary>
        /// Added to a position in Themesets to get its category, which works because the theme
        /// categories run without a gap from 2 to 21 in the same order as the 20 sets.
        /// </summary>
        private const int FirstThemeCategory = (int)AtlasCategory.MonumentValley;

        /// <summary>The theme sets in field order: the n-th belongs to the world theme 1 &lt;&lt; n.</summary>
        public ThemesetAtlas?[] Themesets =>
            [
                monumentValley,
                overgrown,
                military,
                dock,
                moltenCity,
                swampedSubway,
                infectedCity,
                suburbia,
                desolateDepots,
                alpineResort,
                steelRot,
                deadwoodForest,
                abandonedPrison,
                decayedWharf,
                festeringUnderground,
                blightedCity,
                forsakenCamp,
                overrunBarracks,
                plaguedSuburbs,
                corruptedCity,
            ];

        /// <summary>The set of exactly one world theme; none for no theme, all of them or a combination.</summary>
        public ThemesetAtlas? ThemesetOf(WorldTheme worldTheme)
        {
            int bits = (int)worldTheme;
            // Zero, negative values and combinations are not powers of two, so they end here: 5 is
            // two themes at once and has no set of its own.
            if (!int.IsPow2(bits))
                return null;
            // The property builds a new array on each read, so one copy serves both the length
            // check and the lookup.
            var sets = Themesets;
            // The position of the single bit is the index: 4 gives 2, the military set. A bit
            // beyond the last set, such as 1 << 20, gives none.
            int index = int.Log2(bits);
            return index < sets.Length ? sets[index] : null;
        }

        /// <summary>
        /// Searches the same groups as GetAtlasCategory, so it is true exactly when that gives
        /// something other than Unknown. Keep the two in step when adding a group.
        /// </summary>
        public bool Contains(SpriteAtlas atlas) =>
            Array.IndexOf(ui, atlas) >= 0
            || Array.IndexOf(core, atlas) >= 0
            || Themesets.Any(set => set?.Contains(atlas) == true)
            || Array.IndexOf(unused, atlas) >= 0;

        /// <summary>
        /// The first group that matches wins, in the order menus, core, themes, unused: an atlas
        /// listed in both the core and a theme is Core.
        /// </summary>
        public AtlasCategory GetAtlasCategory(SpriteAtlas atlas)
        {
            if (Array.IndexOf(ui, atlas) >= 0)
                return AtlasCategory.UI;
            if (Array.IndexOf(core, atlas) >= 0)
                return AtlasCategory.Core;
            int theme = Array.FindIndex(Themesets, set => set?.Contains(atlas) == true);
            // Position 3, the dock set, becomes 2 + 3 = 5, which is AtlasCategory.Dock. FindIndex
            // gives -1 when no set holds the atlas.
            if (theme >= 0)
                return (AtlasCategory)(FirstThemeCategory + theme);
            return Array.IndexOf(unused, atlas) >= 0 ? AtlasCategory.Unused : AtlasCategory.Unknown;
        }
    }
}
