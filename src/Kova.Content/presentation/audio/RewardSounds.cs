/*
 * Builds the sounds of money, prizes, keys, crates and the prize wheel. Simple rewards are mixed
 * in place, while three private helpers give the recurring ones a common form: SlowingTicks for
 * scrolling and spinning, Keys for anything with a key, and Crate for the crate openings. The
 * helpers only return recipes; All adds the id and level.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>Money, prizes, crates and wheels.</summary>
public static class RewardSounds
{
    /// <summary>
    /// Cash and survival tokens override PitchSpread on a copy of the event, 0.03 and 0.08, to set
    /// how far repeated pick-ups vary in pitch. Crates play more notes the rarer they are: three,
    /// four, five and then seven over a boom.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            Ui(UICollectCash, Coin(), 0.35f) with
            {
                PitchSpread = 0.03f,
            },
            Ui(UICollectMapPiece, Whoosh(1500f, 4000f, 0.12f) + Sparkle(81f)),
            Ui(UICurrencyGainedCash, Coins(3, 84f), 0.45f),
            Ui(UICurrencyGainedGold, Coins(3, 93f), 0.45f),
            Ui(UICurrencyGainedCarToken, Clang(900f, 0.2f) + Coin(81f), 0.45f),
            Ui(UICurrencySpentGold, Chime(0.05f, 96f, 91f, 88f), 0.5f),
            Ui(UICurrencyIncreaseGeneric, Bell(86f, 0.12f), 0.3f),
            Ui(UISeasonalCurrencySpent, Chime(0.05f, 93f, 89f, 86f), 0.5f),
            Ui(UIChallengeCurrencySpent, Chime(0.05f, 88f, 84f, 81f), 0.5f),
            Ui(UISurvivalCurrencySpent, Clang(700f, 0.15f) + Chime(0.05f, 86f, 81f), 0.5f),
            Ui(UISurvivalTokenDeposit, Clang(820f, 0.14f) + Thud(190f, 0.07f), 0.35f) with
            {
                PitchSpread = 0.08f,
            },
            Ui(UIPiggyBankBarIncrease, Coin(84f) + Thud(240f, 0.08f).After(0.12f), 0.45f),
            Ui(UIPiggyBankBreak, Shatter(1700f) + Coins(7).After(0.1f), 0.75f),
            Ui(UIHasKey, Keys(1700f), 0.5f),
            Ui(UICarLocked, Clang(380f, 0.2f) + Chime(0.1f, 72f, 76f).After(0.08f)),
            Ui(UICarUnlocked, Keys(900f) + Fanfare(0.12f, 60f, 67f, 72f, 76f).After(0.2f), 0.8f),
            Ui(UIItemsAcquired, Pop(500f, 900f) + Bell(84f, 0.25f) * 0.5f, 0.45f),
            Ui(UIYouReceivedBase, Whoosh(500f, 2500f) + Chime(0.08f, 72f, 76f, 79f, 84f), 0.65f),
            Ui(UIYouReceivedCash, Coins(5, 84f)),
            Ui(UIYouReceivedGold, Coins(5, 93f)),
            Ui(UIYouReceivedEquipment, Clang(520f) + Sparkle(84f).After(0.08f)),
            Ui(UIYouReceivedKey, Keys(1500f)),
            Ui(UIYouReceivedPremiumKey, Keys(1900f) + Sparkle().After(0.15f)),
            Ui(UIYouReceivedRevives, Thud(70f).Repeated(2, 0.18f) + Chime(0.1f, 76f, 83f).After(0.3f)),
            Ui(UIYouReceivedCustom, Sparkle(83f)),
            Ui(UIDailyLoginRevive, Thud(70f).Repeated(2, 0.18f) + Fanfare(0.1f, 71f, 76f).After(0.3f), 0.7f),
            Ui(UIDailyLoginGold, Coins(6, 93f) + Fanfare(0.1f, 72f, 77f), 0.7f),
            Ui(UIDailyLoginKey, Keys(1500f) + Fanfare(0.1f, 69f, 74f).After(0.15f), 0.7f),
            Ui(UIDailyLoginPremiumKey, Keys(1900f) + Fanfare(0.1f, 69f, 74f, 81f).After(0.15f), 0.75f),
            Ui(UIVaultRewardScroll, SlowingTicks(2f), 0.4f),
            Ui(UIVaultRewardReceived, Clang(240f, 0.5f) + Fanfare(0.09f, 67f, 71f, 79f), 0.75f),
            Ui(UISpinnerStart, Whoosh(400f, 1800f, 0.4f) * 0.5f + SlowingTicks(4f), 0.45f),
            Ui(UISpinnerLand, Bell(88f).Repeated(3, 0.11f) + Fanfare(0.1f, 72f, 76f), 0.7f),
            Ui(OpenCrateDrop, Thud(70f, 0.35f) + Crunch(500f, 0.18f), 0.85f),
            Ui(OpenCrateEpic, Crate(64f, 69f, 73f), 0.8f),
            Ui(OpenCrateLegendary, Crate(64f, 69f, 73f, 76f), 0.8f),
            Ui(OpenCrateMythic, Crate(64f, 69f, 73f, 76f, 81f), 0.85f),
            Ui(OpenCrateSuperMythic, Boom(0.7f) * 0.5f + Crate(64f, 69f, 73f, 76f, 81f, 80f, 85f), 0.9f),
        ];

    /// <summary>
    /// Gives a run of clicks that starts fast and slows down, like a wheel losing speed. The clicks
    /// all fall within the given seconds, so a longer run also holds more of them.
    /// </summary>
    private static Recipe SlowingTicks(float seconds)
    {
        var tick = Click(1400f);
        // Rounds down, so 2 s gives 22 ticks and 4 s gives 44; anything under 1/11 s gives none.
        int count = (int)(seconds * 11f);
        // For 2 s the second tick comes at about 0.05 s, while the last two fall at 1.40 and 1.57
        // s, so the gaps widen from 0.05 to 0.18 s. The cast to float matters: whole-number
        // division would give 0 for every i and pile the ticks up at the start. As i stays below
        // count, the root never sees a negative number.
        return Recipe.Mix(
            Enumerable.Range(0, count).Select(i => (seconds * (1f - MathF.Sqrt(1f - (float)i / count)), tick))
        );
    }

    /// <summary>
    /// Three clangs make the jingle, the middle one highest: 1700 is followed by 2142 and 1904. The
    /// ratios scale with pitch, so every key keeps the same tune.
    /// </summary>
    private static Recipe Keys(float pitch) =>
        Clang(pitch, 0.18f) + Clang(pitch * 1.26f, 0.2f).After(0.07f) + Clang(pitch * 1.12f, 0.3f).After(0.15f);

    /// <summary>
    /// The lid's crunch and thud are the same for every crate, and the notes start at 0.1 s. They
    /// are played in the order given, so the caller shapes the melody.
    /// </summary>
    private static Recipe Crate(params float[] notes) =>
        Crunch(600f, 0.2f) + Thud(80f, 0.3f) + Fanfare(0.09f, notes).After(0.1f);
}
