namespace com.quorvane.KOVA.ui;

/// <summary>One of a hero's level perks.</summary>
public sealed partial class PerkItem : IContext
{
    /// <summary>The highest hero level; perks listed beyond it are never shown.</summary>
    private const int MaxHeroLevel = 60;

    private readonly ContextSetter<bool> _IsLocked = new();
    private readonly ContextSetter<string> _Description = new();
    private readonly ContextSetter<string> _LevelText = new();
    private readonly ContextSetter<bool> _VisibleAllHeroes = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<Color> _TextColour = new();

    /// <summary>The hero level, counted from 1, at which the perk unlocks.</summary>
    public int level;

    /// <summary>Played by the hero screen when the hero reaches the perk's level.</summary>
    public Animator? PanelAnimator => _PanelAnimator.Value;

    /// <summary>Fills the hero screen's level perks. The rows are kept when their number stays, so that their animations run on.</summary>
    /// <param name="currentLevel">The hero's shown level; 0 for a hero not yet owned.</param>
    public static void RefillHeroPerks(
        ContextList<PerkItem> list,
        GameManager gameManager,
        HeroPerkData? perkData,
        int currentLevel
    )
    {
        if (perkData is null)
        {
            list.Clear();
            return;
        }
        var entries = perkData.levelPerks;
        int shown = 0;
        while (shown < entries.Length && entries[shown].level <= MaxHeroLevel)
            shown++;
        if (shown != list.Count)
        {
            list.Clear();
            for (int i = 0; i < shown; i++)
                list.Add(new PerkItem());
        }
        var colours = gameManager.UI.UISettings.heroPerkColours;
        var texts = gameManager.LocalizationManager;
        for (int i = 0; i < shown; i++)
        {
            var entry = entries[i];
            var row = list[i];
            bool locked = currentLevel < entry.level;
            row.level = entry.level;
            row.LevelText = texts.GetUILocalizedText(UI_Text.lvl_number, entry.level);
            row.TextColour = locked ? colours.locked : colours.active;
            row.IsLocked = locked;
            row.Description = PerkUtils.GetHeroLevelPerkDescription(texts, perkData, entry);
            row.VisibleAllHeroes = entry.isGlobal;
        }
    }
}
