/*
 * Describes the sounds of the equipment, merging and garage screens. Most entries of All are
 * written out in full, but two families go through helpers so that their members share a shape:
 * Wearing turns one recipe into an equip and swap pair, and Upgrade sets a car part's own noise
 * behind a common wrench turn. Nothing is stored, so each read of All builds the recipes again.
 */
using static com.quorvane.KOVA.SoundLibrary;
using static Kova.Content.Foley;
using static Kova.Content.Sfx;
using static Kova.Engine.Audio.Synth;

namespace Kova.Content;

/// <summary>Equipment, tech parts, merging and the garage.</summary>
public static class GearSounds
{
    /// <summary>
    /// Each Wearing call returns two events, so its result must be spread into the list; the eight
    /// calls give sixteen entries. The engine's saw tone is low-passed after Drive, which dulls the
    /// harmonics that the distortion adds.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            .. Wearing(UIEquipEquipment, UISwapEquipment, Thud(170f, 0.12f) + Click(1400f)),
            .. Wearing(UIEquipWeapon, UISwapWeapon, Clang(750f, 0.07f) + Clang(1000f, 0.12f).After(0.11f)),
            .. Wearing(UIEquipArmour, UISwapArmour, Thud(110f) + Clang(330f, 0.25f)),
            .. Wearing(UIEquipAttachment, UISwapAttachment, Ratchet(3, 2000f) + Clang(1200f, 0.12f).After(0.12f)),
            .. Wearing(UIEquipHelmet, UISwapHelmet, Thud(220f, 0.1f) + Clang(560f, 0.22f)),
            .. Wearing(UIEquipGadget, UISwapGadget, Click() + Pop(1100f, 1150f, 0.05f).Repeated(2, 0.07f)),
            .. Wearing(UIEquipBoot, UISwapBoot, Thud(120f, 0.11f).Repeated(2, 0.13f)),
            .. Wearing(UIEquipTechPart, UISwapTechPart, Click() + Zap(400f, 1500f, 0.15f) * 0.5f),
            Ui(UIUnequipEquipment, Click(1000f) + Whoosh(1600f, 500f, 0.15f), 0.5f),
            Ui(UIUnequipTechPart, Click() + Zap(1300f, 350f, 0.15f) * 0.5f, 0.5f),
            Ui(UIEquipmentSalvageSelect, Clang(480f, 0.12f), 0.45f),
            Ui(UIEquipmentSalvageConfirm, Crunch(1300f, 0.35f) + Clang(300f) + Coins(3, 84f).After(0.25f), 0.7f),
            Ui(UIEquipmentUpgrade, Clang(880f) + Chime(0.06f, 79f, 86f).After(0.08f), 0.65f),
            Ui(UITechPartMergePanelOpen, Whoosh(500f, 2000f, 0.2f) + Zap(300f, 900f) * 0.3f, 0.45f),
            Ui(UITechPartMergeCandidate, Click() + Pop(1200f, 1500f, 0.05f), 0.45f),
            Ui(UIItemMerge, Riser(0.9f, 150f, 1100f), 0.55f),
            Ui(UIItemMergeComplete, Clang(620f, 0.6f) + Thud(80f, 0.3f) + Fanfare(0.08f, 71f, 76f, 83f), 0.8f),
            Ui(UIItemMergeClicked, Thud(150f, 0.1f) + Clang(700f, 0.15f), 0.55f),
            Ui(UIItemMergeCandidateClicked, Click(1100f) + Pop(600f, 820f, 0.06f), 0.45f),
            Ui(UIItemMergeAllClicked, Clang(700f, 0.15f).Repeated(3, 0.08f), 0.55f),
            Ui(UIItemMergePanelOpen, Whoosh(400f, 1600f, 0.2f) + Clang(500f, 0.2f).After(0.15f) * 0.4f, 0.45f),
            Ui(UIItemSort, Whoosh(1500f, 2500f, 0.05f).Repeated(4, 0.05f), 0.4f),
            Upgrade(CarUpgradeGeneric, Clang(600f)),
            Upgrade(CarUpgradeWeight, Thud(75f, 0.3f) + Clang(260f)),
            Upgrade(CarUpgradeBoost, Whoosh(400f, 3000f, 0.45f) * 2f),
            Upgrade(CarUpgradeEngine, Tone(Wave.Saw, 0.55f, 55f, 150f).Drive(2f).LowPass(900f).Fade(0.05f, 0.2f)),
            Upgrade(CarUpgradeTransmission, Clang(420f, 0.1f).Repeated(2, 0.12f)),
            Upgrade(
                CarUpgradeWheel,
                Tone(Wave.Saw, 0.3f, 500f, 900f).Tremolo(45f, 0.9f).LowPass(3000f).Fade(0.02f, 0.05f)
            ),
            Upgrade(CarUpgradeGun, Shot().Repeated(2, 0.1f)),
            Upgrade(CarUpgradeZombiekit, Whoosh(2500f, 6000f, 0.2f) + Clang(1500f, 0.4f)),
            Upgrade(CarUpgradeFuel, Bubbles(4, 220f)),
        ];

    /// <summary>
    /// Five clicks at 0.035 s take about 0.175 s, so they are over when Upgrade brings the part in
    /// at 0.2 s. Change the two together.
    /// </summary>
    private static Recipe Wrench => Ratchet(5, 1700f, 0.035f) * 0.7f;

    /// <summary>
    /// Both events share one fit, so a change to a piece's noise reaches the pair. On a swap the
    /// fit starts at 0.1 s, under the tail of the 0.12 s whoosh, which ties the old piece leaving
    /// to the new one arriving.
    /// </summary>
    private static IEnumerable<SoundEvent> Wearing(SoundId equip, SoundId swap, Recipe fit) =>
        [Ui(equip, fit), Ui(swap, Whoosh(1800f, 700f, 0.12f) * 0.6f + fit.After(0.1f))];

    /// <summary>
    /// The brackets delay the part and its bell as one; without them the part would sound over the
    /// wrench. A multiplier inside part changes its balance against the wrench, as the boost's 2f
    /// does, while 0.7f applies to the whole mix.
    /// </summary>
    private static SoundEvent Upgrade(SoundId id, Recipe part) =>
        Ui(id, Wrench + (part + Bell(84f) * 0.4f).After(0.2f), 0.7f);
}
