/*
 * Builds one random set of powerup cards in the caller's list. FillCandidatePowerups may first
 * reuse an owned powerup, then draws new ones through AddNewPowerups, and at last tries owned ones
 * for the slots still open. Both paths pick a rarity by weight and then a powerup within it, and
 * both pass their finds through one Offer, which refuses repeats, ignored types and taken conflict
 * groups. The weight arrays and filter lists are fields shared by the draws, so each draw refills
 * them before use.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

public sealed partial class PlayerPowerup
{
    /// <summary>
    /// One shared bit is enough to bar reuse: Merchant | GunPart is 66, this mask is 88, and 66
    /// &amp; 88 leaves 64.
    /// </summary>
    private const RewardContext NeverReused = RewardContext.Workbench | RewardContext.MechArm | RewardContext.GunPart;

    /// <summary>Draws an offer: new powerups by rarity, and owned ones now and then or to fill gaps.</summary>
    public int FillCandidatePowerups(
        List<BasePowerup> buffer,
        RarityChance chances,
        RewardContext context,
        int count,
        bool isReroll,
        List<PowerupType>? ignored
    )
    {
        // Clearing comes before the count check, so a count below 1 hands back an empty list and
        // not the last offer.
        buffer.Clear();
        if (count < 1)
            return 0;

        var offer = new Offer(buffer, ignored, stackalloc bool[(int)PowerupConflictGroup.NumberOfConflictGroup]);
        // Picks that still wait to be enabled reserve their conflict groups, so the new cards
        // cannot exclude them.
        foreach (UISelectedPowerup pick in uiSelectedPowerups)
            TakeConflictGroup(offer.Conflicts, pick.powerup);

        if (
            _rewardedStandardPowerupCount >= _reusePowerupThreshold
            && RandomUtils.PercentageChance(_reusePowerupProbability)
        )
            AddOwnedPowerup(offer, isReroll);
        if (buffer.Count < count)
            AddNewPowerups(offer, chances, context, count);
        // The number of tries is fixed at the start because a try may add nothing; the offer can
        // therefore end up shorter than count.
        for (int missing = count - buffer.Count; missing > 0; missing--)
            AddOwnedPowerup(offer, isReroll);
        // Reused cards go in first or last, and without the shuffle their place would give them
        // away.
        buffer.Shuffle();
        return buffer.Count;
    }

    private static void TakeConflictGroup(Span<bool> taken, BasePowerup powerup)
    {
        // Slot 0 has to stay false, or Offer.Accepts would refuse every powerup without a group.
        if (powerup.definition.conflictGroup != PowerupConflictGroup.NoConflict)
            taken[(int)powerup.definition.conflictGroup] = true;
    }

    private static PowerupRarity DrawRarity(float[] weights) =>
        utils.Utils.GetRandomWithProb<PowerupRarity>(RARITIES, weights);

    /// <summary>True when the hero already has a powerup that excludes this one.</summary>
    public bool IsInConflict(BasePowerup powerup) => _powerupConflictToggle[(int)powerup.definition.conflictGroup];

    private bool IsIgnored(BasePowerup powerup) => _ignoredPowerupTypes.Contains(powerup.PowerupType);

    private void AddNewPowerups(Offer offer, RarityChance chances, RewardContext context, int count)
    {
        GameplayHeroID hero = SkillLooting.context.heroDef.gameplayHeroID;
        _rarityPowerupBuffer.Clear();
        foreach (BasePowerup powerup in _availablePowerups)
        {
            bool suits = (powerup.definition.heroMask & hero) != 0 && powerup.definition.AllowsAll(context);
            if (suits && !IsEnabled(powerup) && !IsIgnored(powerup) && !IsInConflict(powerup) && offer.Accepts(powerup))
                _rarityPowerupBuffer.Add(powerup);
        }

        // Filled once for the whole loop: TryDrawStockedRarity zeroes weights in place, which
        // stays right because the stocks only shrink.
        chances.FillChances(_standardRarityChance);
        // Each pass takes at least one powerup out of a stocked rarity, even if none is accepted,
        // so the loop ends.
        while (offer.Count < count && TryDrawStockedRarity(offer.Count, count, out var stock))
            AddFirstAccepted(offer, stock);
        if (offer.Count < count)
            Log.Warning($"Could not fill candidate buffer ({offer.Count}/{count} filled)");
        _rarityPowerupBuffer.Clear();
    }

    private bool TryDrawStockedRarity(int filled, int count, [NotNullWhen(true)] out List<BasePowerup>? stock)
    {
        float total = 0f;
        foreach (PowerupRarity rarity in RARITIES)
        {
            // With weights 0.7, 0.25, 0.05 and 0.01 and no common left, the first becomes 0 and
            // the total is 0.31, so drawing goes on among the rest.
            if (_rarityPowerupBuffer.GetCount(rarity) == 0)
                _standardRarityChance[(int)rarity] = 0f;
            total += _standardRarityChance[(int)rarity];
        }

        stock = null;
        // Written as a negation so that a NaN total also stops the draw.
        if (!(total > 0f))
            return false;
        if (_rarityPowerupBuffer.TryGetList(DrawRarity(_standardRarityChance), out stock))
            return true;
        Log.Warning(
            $"Unexpected result from GetRandomWithProb - could not fill candidate buffer ({filled}/{count} filled)"
        );
        return false;
    }

    private static void AddFirstAccepted(Offer offer, List<BasePowerup> stock)
    {
        stock.Shuffle();
        while (stock.Count > 0)
        {
            // Refused powerups are dropped for good, which loses nothing: an Offer only grows
            // stricter as cards are added.
            BasePowerup powerup = stock[^1];
            stock.RemoveAt(stock.Count - 1);
            if (offer.Accepts(powerup))
            {
                offer.Add(powerup);
                return;
            }
        }
    }

    private void AddOwnedPowerup(Offer offer, bool isReroll)
    {
        _filteredPowerups.Clear();
        foreach (BasePowerup powerup in _enabledPowerups)
        {
            if (CanBeOfferedAgain(powerup) && offer.Accepts(powerup))
                _filteredPowerups.Add(powerup);
        }
        if (_filteredPowerups.Count == 0)
            return;

        (isReroll ? _rarityChances.alreadyEnabledReroll : _rarityChances.alreadyEnabled).FillChances(
            _standardRarityChance
        );
        Array.Clear(_reuseRarityChance);
        // Rarities that no filtered powerup has keep weight 0; with only rare ones owned, the
        // default weights become 0, 0.25, 0, 0.
        foreach (BasePowerup powerup in _filteredPowerups)
            _reuseRarityChance[(int)powerup.definition.rarity] = _standardRarityChance[(int)powerup.definition.rarity];

        PowerupRarity rarity = DrawRarity(_reuseRarityChance);
        _filteredPowerups.RemoveAll(powerup => powerup.definition.rarity != rarity);
        if (_filteredPowerups.TryGetRandomElement(out var drawn))
            offer.Add(drawn);
        _filteredPowerups.Clear();
    }

    private bool CanBeOfferedAgain(BasePowerup powerup) =>
        !powerup.definition.AllowsAny(NeverReused)
        && !powerup.IsAtMaxLevel
        && powerup.PowerupType is not (PowerupType.GoldenEgg or PowerupType.MysteryDrink)
        && !IsInConflict(powerup);

    /// <summary>An offer being drawn. It takes no powerup twice, and only one of each conflict group.</summary>
    private readonly ref struct Offer(List<BasePowerup> cards, List<PowerupType>? ignored, Span<bool> conflicts)
    {
        /// <summary>
        /// The span points at the caller's stack memory, so copies of the Offer passed by value
        /// still mark the same groups.
        /// </summary>
        public Span<bool> Conflicts { get; } = conflicts;
        public int Count => cards.Count;

        /// <summary>
        /// A null ignored list gives null, which is not true, and so bars nothing.
        /// </summary>
        public bool Accepts(BasePowerup powerup) =>
            !Conflicts[(int)powerup.definition.conflictGroup]
            && !cards.Contains(powerup)
            && ignored?.Contains(powerup.PowerupType) != true;

        public void Add(BasePowerup powerup)
        {
            cards.Add(powerup);
            TakeConflictGroup(Conflicts, powerup);
        }
    }
}
