/*
 * Builds the interface sounds for buttons, panels, progress bars, missions and the mystery drink.
 * All is a flat list with no helpers of its own: each entry gives Ui an id, a recipe and, where
 * the default will not do, a level. Related entries are tuned against each other, so a change to
 * one is best checked beside its partner.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>Buttons, panels, bars and missions.</summary>
public static class MenuSounds
{
    /// <summary>
    /// Direction carries meaning: opening sweeps up from 500 to 1800 and closing sweeps down from
    /// 1800 to 500, just as continue rises and back falls. For a new stage the brackets hold the
    /// thud and fanfare back together to 0.3 s, near the end of the 0.4 s whoosh; without them the
    /// thud would land at once. The four drinks share the same bubbles and differ only from 0.3 s
    /// on, so the start does not give the result away: 0 sinks from 330 to 200, 1 rings one bell, 2
    /// chimes two notes, and 3 plays a louder three-note fanfare.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            Ui(UIClick, Click(1300f) + Pop(520f, 700f, 0.05f), 0.45f),
            Ui(UIClickContinue, Pop(520f, 620f) + Pop(780f, 930f).After(0.06f), 0.5f),
            Ui(UIClickBack, Pop(620f, 380f), 0.5f),
            Ui(UIClickClose, Whoosh(1800f, 500f, 0.16f) + Pop(480f, 300f) * 0.6f, 0.45f),
            Ui(UIClickOpen, Whoosh(500f, 1800f, 0.16f) + Pop(380f, 640f).After(0.06f) * 0.6f, 0.45f),
            Ui(UIInfoPanelOpen, Pop(600f, 950f) + Bell(86f, 0.2f).After(0.05f) * 0.3f, 0.45f),
            Ui(UIClickPause, Pop(700f, 660f, 0.06f) + Pop(520f, 490f).After(0.08f), 0.5f),
            Ui(UIToggle, Click(1000f) + Click(1600f).After(0.045f), 0.45f),
            Ui(UIDialogueProgress, Pop(440f, 540f, 0.045f).Repeated(2, 0.055f), 0.4f),
            Ui(UILockedItemClick, Buzz() + Clang(420f, 0.12f) * 0.5f, 0.45f),
            Ui(UIClickSpecial, Thud(150f, 0.12f) + Sparkle(79f)),
            Ui(UIBuy, Ratchet(2, 900f) + Coin(91f).After(0.08f)),
            Ui(UIPowerupSelect, Whoosh(600f, 3000f) * 0.6f + Chime(0.06f, 72f, 79f, 84f), 0.7f),
            Ui(UIPowerupInfo, Pop(700f, 1050f), 0.4f),
            Ui(UINewStageAppear, Whoosh(300f, 2200f, 0.4f) + (Thud(90f) + Fanfare(0.1f, 67f, 72f)).After(0.3f), 0.75f),
            Ui(UIExpBarAvgSpeed, Ratchet(8, 1900f), 0.35f),
            Ui(UIExpBarDestruction, Ratchet(8, 1200f), 0.35f),
            Ui(UIExpBarTotal, Ratchet(5, 1500f) + Bell(84f).After(0.2f), 0.5f),
            Ui(UILevelBarIncrement, Pop(900f, 1200f, 0.05f), 0.25f),
            Ui(UILevelBarReady, Chime(0.08f, 79f, 86f), 0.5f),
            Ui(UILevelBarFull, Pop(1100f, 1300f, 0.03f), 0.08f), // plays on every frame of the fill
            Ui(UILevelBarRiser, Riser(0.6f), 0.4f),
            Ui(UILevelUp, Fanfare(0.08f, 64f, 67f, 72f, 76f), 0.8f),
            Ui(UIRoomBarIncrement, Click(1500f) + Pop(660f, 740f, 0.05f), 0.3f),
            Ui(UIStageComplete, Fanfare(0.14f, 67f, 67f, 72f, 76f, 74f, 79f), 0.85f),
            Ui(UIPerfectLanding, Chime(0.06f, 76f, 83f, 88f), 0.65f),
            Ui(UISkillTreeFill, Riser(0.4f, 300f, 900f), 0.4f),
            Ui(UISkillTreeSkillAcquired, Thud(140f) + Chime(0.07f, 74f, 81f, 86f), 0.7f),
            Ui(UISkillTreeMultiplierAcquired, Thud(110f) + Fanfare(0.08f, 69f, 74f, 81f), 0.75f),
            Ui(UIMissionBarFill, Riser(0.35f, 350f, 800f), 0.35f),
            Ui(UIMissionComplete, Thud(130f) + Fanfare(0.09f, 72f, 79f), 0.7f),
            Ui(UINewMission, Whoosh(700f, 2400f) + Bell(81f).After(0.15f), 0.5f),
            Ui(UIMissionReroll, Ratchet(6, 1100f, 0.05f) + Whoosh(2000f, 700f, 0.3f), 0.5f),
            Ui(UIMissionAppear, Whoosh(500f, 1500f, 0.18f) + Thud(170f, 0.08f).After(0.14f), 0.45f),
            Ui(UIMissionLevelUp, Fanfare(0.11f, 62f, 66f, 69f, 74f, 78f), 0.8f),
            Ui(UIMissionMetalFly, Whoosh(900f, 3000f, 0.2f) + Clang(1250f, 0.25f).After(0.17f), 0.45f),
            Ui(UISeasonalMissionComplete, Fanfare(0.09f, 74f, 81f), 0.7f),
            Ui(
                "event:/UI/MysteryDrink0",
                Bubbles(3) + Tone(Wave.Triangle, 0.45f, 330f, 200f, 0.03f).Decay(1f).After(0.3f)
            ),
            Ui("event:/UI/MysteryDrink1", Bubbles(3) + Bell(79f).After(0.3f)),
            Ui("event:/UI/MysteryDrink2", Bubbles(3) + Chime(0.09f, 79f, 84f).After(0.3f)),
            Ui("event:/UI/MysteryDrink3", Bubbles(3) + Fanfare(0.08f, 72f, 76f, 84f).After(0.3f), 0.75f),
        ];
}
