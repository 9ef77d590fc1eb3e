/*
 * Fills and shows one popup in two forms: a portrait for an unlocked hero, or stars and a perk for
 * an upgraded one. Both entry points first require the hero's in-menu instance, then set the
 * headline, fire the unlock trigger and ask HeroPortraitCapture to display the hero. The two
 * visibility flags are set oppositely, since the same popup serves both forms. OnContinuePressed
 * fires the reset trigger and hides it.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA.ui;

/// <summary>Celebrates a hero who was just unlocked or bought, or who just gained a star.</summary>
public sealed partial class HeroUnlocked(GameManager gameManager) : IContext, IHeroUnlocked
{
    public static class AnimTrigger
    {
        public static readonly int unlock = Animator.Hash("Unlock");
        public static readonly int reset = Animator.Hash("Reset");
    }

    private const int StarCount = 5;
    private static readonly int AppearTrigger = Animator.Hash("Appear");

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextGetter<Animator?> _Animator = new();
    private readonly ContextSetter<string> _HeroName = new();
    private readonly ContextSetter<Texture?> _HeroPortrait = new();
    private readonly ContextSetter<bool> _VisiblePortrait = new();
    private readonly ContextSetter<bool> _VisibleStarRating = new();
    private readonly ContextSetter<string> _PerkName = new();
    private readonly ContextSetter<string> _PerkDescription = new();
    private readonly ContextSetter<int> _StarVisibility = new();
    private readonly ContextGetter<Animator?> _Star1Animator = new();
    private readonly ContextGetter<Animator?> _Star2Animator = new();
    private readonly ContextGetter<Animator?> _Star3Animator = new();
    private readonly ContextGetter<Animator?> _Star4Animator = new();
    private readonly ContextGetter<Animator?> _Star5Animator = new();

    private readonly GameManager _gameManager = gameManager;

    public void ShowHeroUnlocked(HeroDefinition hero)
    {
        // With no in-menu instance the popup is left untouched and only a warning is logged.
        if (!TryFindInMenuHero(hero, out var inMenuHero))
            return;
        Visible = true;
        _HeroName.Value = HeadLine(UI_Text.hero_unlocked, hero);
        Animator?.SetTrigger(AnimTrigger.unlock);
        _HeroPortrait.Value = inMenuHero.InMenuTexture;
        _VisiblePortrait.Value = true;
        _VisibleStarRating.Value = false;
        HeroPortraitCapture.DisplayHero(hero.gameplayHeroID);
    }

    public void ShowHeroUpgraded(HeroDefinition hero, int starLevel)
    {
        // The instance itself is not used here, but its presence is still a condition for showing
        // the popup.
        if (!TryFindInMenuHero(hero, out _))
            return;
        Visible = true;
        _HeroName.Value = HeadLine(UI_Text.hero_upgraded, hero);
        Animator?.SetTrigger(AnimTrigger.unlock);
        _VisiblePortrait.Value = false;
        HeroPortraitCapture.DisplayHero(hero.gameplayHeroID);
        _StarVisibility.Value = starLevel;

        // Only the new star plays its entrance; the others sit still.
        Animator?[] stars =
        [
            _Star1Animator.Value,
            _Star2Animator.Value,
            _Star3Animator.Value,
            _Star4Animator.Value,
            _Star5Animator.Value,
        ];
        // k counts stars from 1, hence the k - 1 lookup. At starLevel 3, star 3 gets Appear and
        // stars 1, 2, 4 and 5 get the reset trigger. A star whose animator is not bound is
        // skipped.
        for (int k = 1; k <= StarCount; k++)
        {
            if (stars[k - 1] is not { } star)
                continue;
            star.Enabled = false;
            bool isNew = k == starLevel;
            // The opposite trigger is cleared first, so one left set by an earlier showing cannot
            // fire alongside the new one.
            star.ResetTrigger(isNew ? AnimTrigger.reset : AppearTrigger);
            star.SetTrigger(isNew ? AppearTrigger : AnimTrigger.reset);
            star.Enabled = true;
        }

        // The perk is found by position, not by its stars value: star 1 takes entry 0. A starLevel
        // of 0 gives index -1 and fails the check, as does a level beyond the last perk, so
        // neither reads outside the array.
        if (
            hero.perkData is { } perks
            && starLevel - 1 is var index
            && index >= 0
            && index < perks.starRatingPerks.Length
        )
        {
            var perk = perks.starRatingPerks[index];
            var texts = _gameManager.LocalizationManager;
            _PerkName.Value = texts.GetInGameItemLocalizedText(perk.name);
            _PerkDescription.Value = PerkUtils.GetHeroStarRatingPerkDescription(texts, perks, perk);
        }
        _VisibleStarRating.Value = true;
    }

    public void OnContinuePressed()
    {
        Animator?.SetTrigger(AnimTrigger.reset);
        Visible = false;
    }

    private bool TryFindInMenuHero(HeroDefinition hero, [NotNullWhen(true)] out InMenuHero? inMenuHero)
    {
        if (_gameManager.HeroManager.TryGetInMenuHeroInstance(hero.typeID, out inMenuHero))
            return true;
        Log.Warning($"Failed to find {nameof(InMenuHero)} \"{hero.typeID}\"");
        return false;
    }

    /// <summary>
    /// The localised hero name is passed as the argument of the localised headline.
    /// </summary>
    private string HeadLine([LocaliseKey] string key, HeroDefinition hero) =>
        _gameManager.LocalizationManager.GetUILocalizedText(key, _gameManager.LocalizationManager.GetHeroName(hero));
}
