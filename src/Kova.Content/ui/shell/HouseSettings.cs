/*
 * Assembles one UISettings object from the palette, the icons and the dialogue and popup
 * libraries, so that views take their look from a single place. UI is the way in: its first read
 * runs the private helpers for tints, rarities, shelves and reward icons, and later reads return
 * the finished object. Colours come from Paint, Hue and Buttons, save for the world themes, which
 * have a hex table of their own.
 */
using static com.quorvane.KOVA.ui.UISettings;

namespace Kova.Content;

/// <summary>The colours, icons, timings and libraries that the views read.</summary>
public static class HouseSettings
{
    /// <summary>
    /// The field is set only once the whole initialiser has run. Nothing called from it may read UI
    /// in turn, since it would find the field still empty and start building again without end.
    /// RarityColours is called twice, so equipment and tech parts get equal colours in separate
    /// objects. Taken one after another, the toast's times make 0.25 + 2.5 + 0.4 = 3.15.
    /// </summary>
    public static UISettings UI =>
        field ??= new()
        {
            dialogLibrary = Dialogues.Library,
            popupLibrary = Popups.Library,
            notEnoughTextColour = Paint.Bad,
            heatModeTextColour = Hue.Orange.Main,
            defaultWorldThemeColour = Hue.Slate.Main,
            buttonTintSettings = ButtonTints(),
            equipmentColours = RarityColours(),
            techPartsInfoColours = RarityColours(),
            powerupInfoColours = new()
            {
                title = Paint.Gold,
                level = Paint.Sky,
                description = Paint.Soft,
                gunPartValue = Paint.Good,
            },
            heroPerkColours = new() { active = Paint.Cream, locked = Hue.Grey.Light },
            equipmentPerkColours = new() { active = Paint.Cream, locked = Hue.Grey.Light },
            mechArmStats = new()
            {
                attackSpeed = new() { description = Game_Items.mech_arm_stat_attack_speed, colour = Paint.Sky },
                damage = new() { description = Game_Items.mech_arm_stat_damage, colour = Paint.Bad },
                critChance = new() { description = Game_Items.mech_arm_stat_crit_chance, colour = Paint.Gold },
            },
            levelSelectColours = new() { locked = Hue.Grey.Main, unavailable = Paint.Night },
            worldThemeColours =
            [
                .. ThemeColours.Select(entry => new WorldThemeColour
                {
                    worldTheme = entry.Theme,
                    colour = Color.Hex(entry.Hex),
                }),
            ],
            discountLabColors = new()
            {
                dailyColors = Shelf(Hue.Teal),
                weeklyColors = Shelf(Hue.Purple),
                monthlyColors = Shelf(Hue.Orange),
            },
            toastNotificationSettings = new()
            {
                fadeInTime = 0.25f,
                visibleTime = 2.5f,
                fadeOutTime = 0.4f,
                missionNotificationFadeToCompleteTime = 0.5f,
            },
            rewardIcons = RewardIcons(),
        };

    /// <summary>
    /// UI turns each pair into a WorldThemeColour when it is built. The compiler checks the themes
    /// but not the table's completeness or the hex strings: a theme left out simply gets no entry,
    /// and a mistyped colour comes to light only when UI is first read.
    /// </summary>
    private static (WorldTheme Theme, string Hex)[] ThemeColours =>
        [
            (WorldTheme.DesertCanyon, "#e8a662"),
            (WorldTheme.OvergrownTown, "#7fb85a"),
            (WorldTheme.FrozenMilitary, "#9bd4ff"),
            (WorldTheme.RefugeHarbour, "#3fb0a5"),
            (WorldTheme.MoltenCity, "#f0603c"),
            (WorldTheme.SwampedSubway, "#5f9a78"),
            (WorldTheme.InfectedCity, "#a8c94a"),
            (WorldTheme.Suburbia, "#f2b0a0"),
            (WorldTheme.DesolateDepots, "#c69a5a"),
            (WorldTheme.AlpineResort, "#c4e4f5"),
            (WorldTheme.SteelRot, "#c4602c"),
            (WorldTheme.DeadwoodForest, "#8a7a55"),
            (WorldTheme.AbandonedPrison, "#7d86a3"),
            (WorldTheme.DecayedWharf, "#4a8aa0"),
            (WorldTheme.FesteringUnderground, "#8f9a3c"),
            (WorldTheme.BlightedCity, "#9a6fc0"),
            (WorldTheme.ForsakenCamp, "#d08a50"),
            (WorldTheme.OverrunBarracks, "#7a8f55"),
            (WorldTheme.PlaguedSuburbs, "#c9708f"),
            (WorldTheme.CorruptedCity, "#b8377a"),
        ];

    /// <summary>
    /// A method and not part of the initialiser, because the settings object has to exist before it
    /// can be filled by its own ReadFrom.
    /// </summary>
    private static ButtonTintSettings ButtonTints()
    {
        var tints = new ButtonTintSettings();
        // Buttons.Tints stays the one source of these colours, so a change there reaches the views
        // that read them from the settings.
        tints.ReadFrom(Buttons.Tints);
        return tints;
    }

    /// <summary>
    /// Each rarity is named by hand, so a new one needs both a field in EquipmentColours and a line
    /// here.
    /// </summary>
    private static EquipmentColours RarityColours()
    {
        return new()
        {
            common = Of(EquipmentRarity.Common),
            uncommon = Of(EquipmentRarity.Uncommon),
            rare = Of(EquipmentRarity.Rare),
            epic = Of(EquipmentRarity.Epic),
            legendary = Of(EquipmentRarity.Legendary),
            mythic = Of(EquipmentRarity.Mythic),
            immortal = Of(EquipmentRarity.Immortal),
        };

        static UISettings.UIColours Of(EquipmentRarity rarity)
        {
            var hue = Hue.Of(rarity);
            // The text lies halfway between the two shades, so it stands out from the background
            // of the same hue: a channel of 0.4 in Main and 0.8 in Light comes out at 0.6.
            return new() { text = Color.Lerp(hue.Main, hue.Light, 0.5f), background = hue.Main };
        }
    }

    /// <summary>
    /// Derives the seven colours of a tab from four shades of one hue, so a shelf is recoloured by
    /// changing its hue in UI. The bundle sits one shade above the tab that holds it: Main against
    /// Deep for the ground, and Light against Main for the outline. Both use the same gradient.
    /// </summary>
    private static DiscountLabColors.TabColors Shelf(Hue hue) =>
        new()
        {
            backgroundColor = hue.Deep,
            outlineColor = hue.Main,
            gradientColor = hue.Shade,
            shineColor = hue.Light,
            bundleBackgroundColor = hue.Main,
            bundleOutlineColor = hue.Light,
            bundleGradientColor = hue.Shade,
        };

    /// <summary>
    /// Pairs each kind of reward with a sprite from Icons. Some of these, such as Scrap, Food and
    /// KeyTech, are also floating icons in the dialogues, so changing the sprite in Icons changes
    /// it in both places.
    /// </summary>
    private static RewardIcons RewardIcons() =>
        new()
        {
            cash = Icons.Cash,
            gold = Icons.Gold,
            scrap = Icons.Scrap,
            revive = Icons.Revive,
            adSkipTickets = Icons.Ticket,
            skillToken = Icons.SkillToken,
            merchantExchangeToken = Icons.MerchantToken,
            survivalExchangeToken = Icons.SurvivalToken,
            piggyBankToken = Icons.PiggyToken,
            keyNormal = Icons.Key,
            keyPremium = Icons.KeyPremium,
            keySGrade = Icons.KeySGrade,
            keyTechParts = Icons.KeyTech,
            randomEquipment = Icons.Mystery,
            heroFood = Icons.Food,
            randomHeroPoster = Icons.Poster,
            sGrade = Icons.SGrade,
        };
}
