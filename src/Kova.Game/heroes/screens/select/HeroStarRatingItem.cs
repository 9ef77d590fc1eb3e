/*
 * Shows a hero's star perks as rows, each with its star count, texts and locked look.
 * RefillHeroPerks is the entry point: it matches the list's length to the perk array, then
 * rewrites each row by position.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One star perk of a hero, with the stars that it needs.</summary>
public sealed partial class HeroStarRatingItem : IContext
{
    private readonly ContextSetter<bool> _IsLocked = new();
    private readonly ContextSetter<string> _Name = new();
    private readonly ContextSetter<string> _Description = new();
    private readonly ContextSetter<bool> _VisibleAllHeroes = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<Color> _TextColour = new();

    public StarRating StarRating { get; } = new();

    /// <summary>Fills the list with a hero's star perks, reusing its items when the count is unchanged.</summary>
    public static void RefillHeroPerks(
        ContextList<HeroStarRatingItem> list,
        GameManager gameManager,
        HeroPerkData? perkData,
        int starRating
    )
    {
        // A hero without perk data gets an empty list, so no rows of the previous hero remain.
        if (perkData is null)
        {
            list.Clear();
            return;
        }
        var perks = perkData.starRatingPerks;
        // Rows are rebuilt only when the count differs; reuse is sound because the loop below
        // overwrites each value it shows.
        if (list.Count != perks.Length)
        {
            list.Clear();
            foreach (var _ in perks)
                list.Add(new HeroStarRatingItem());
        }
        var texts = gameManager.LocalizationManager;
        var colours = gameManager.UI.UISettings.heroPerkColours;
        for (int i = 0; i < perks.Length; i++)
        {
            var (item, perk) = (list[i], perks[i]);
            // A perk opens on reaching its star count: at 3 stars, a perk needing 3 is active and
            // one needing 4 is locked.
            bool locked = starRating < perk.stars;
            item.StarRating.SetStarCount(perk.stars, showEmpty: false);
            item._IsLocked.Value = locked;
            item._TextColour.Value = locked ? colours.locked : colours.active;
            item._Name.Value = texts.GetInGameItemLocalizedText(perk.name);
            item._Description.Value = PerkUtils.GetHeroStarRatingPerkDescription(texts, perkData, perk);
            item._VisibleAllHeroes.Value = perk.isGlobal;
        }
    }
}
