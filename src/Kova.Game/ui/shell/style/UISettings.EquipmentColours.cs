/*
 * Maps an equipment rarity to the text and background colours of its family. Both getters go
 * through FamilyOf, which folds the "plus" grades into their base rarity, so EpicPlusOne looks
 * like Epic. A rarity outside the known families is logged and drawn in INVALID_COLOUR.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class UISettings
{
    /// <summary>The two colours of one rarity family.</summary>
    public sealed class UIColours
    {
        public Color text;
        public Color background;
    }

    /// <summary>The colours of the seven rarity families.</summary>
    public sealed class EquipmentColours
    {
        public static readonly Color INVALID_COLOUR = Color.White;

        public UIColours common = new();
        public UIColours uncommon = new();
        public UIColours rare = new();
        public UIColours epic = new();
        public UIColours legendary = new();
        public UIColours mythic = new();
        public UIColours immortal = new();

        public Color GetTextColour(EquipmentRarity rarity) => FamilyOf(rarity)?.text ?? INVALID_COLOUR;

        public Color GetBackgroundColour(EquipmentRarity rarity) => FamilyOf(rarity)?.background ?? INVALID_COLOUR;

        /// <summary>
        /// The Legendary and Mythic cases are ranges over the enum's numeric order, so a new value
        /// placed between their ends joins that family silently. One placed elsewhere needs its own
        /// case, or it ends as null with an error in the log.
        /// </summary>
        private UIColours? FamilyOf(EquipmentRarity rarity)
        {
            var family = rarity switch
            {
                EquipmentRarity.Common => common,
                EquipmentRarity.Uncommon => uncommon,
                EquipmentRarity.Rare => rare,
                EquipmentRarity.Epic or EquipmentRarity.EpicPlusOne => epic,
                >= EquipmentRarity.Legendary and <= EquipmentRarity.LegendaryPlusTwo => legendary,
                >= EquipmentRarity.Mythic and <= EquipmentRarity.MythicPlusThree => mythic,
                EquipmentRarity.Immortal or EquipmentRarity.ImmortalPlusOne => immortal,
                _ => null,
            };
            if (family is null)
                Log.Error($"Unrecognised {nameof(EquipmentRarity)} {rarity}");
            return family;
        }
    }
}
