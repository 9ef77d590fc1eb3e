/*
 * Holds one sprite for each kind of reward as a plain field, and picks the key icon that belongs
 * to a crate type. GetCrateKeyIcon is the only lookup; other icons are read straight from their
 * fields.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class UISettings
{
    /// <summary>The icon of each kind of reward.</summary>
    public sealed class RewardIcons
    {
        /// <summary>
        /// The null! only quiets the compiler: the field stays null until a sprite is assigned, and
        /// reading it earlier gives no warning.
        /// </summary>
        [Authored]
        public Sprite cash = null!;

        [Authored]
        public Sprite gold = null!;

        [Authored]
        public Sprite scrap = null!;

        [Authored]
        public Sprite revive = null!;

        [Authored]
        public Sprite adSkipTickets = null!;

        [Authored]
        public Sprite skillToken = null!;

        [Authored]
        public Sprite merchantExchangeToken = null!;

        [Authored]
        public Sprite survivalExchangeToken = null!;

        [Authored]
        public Sprite piggyBankToken = null!;

        [Authored]
        public Sprite keyNormal = null!;

        [Authored]
        public Sprite keyPremium = null!;

        [Authored]
        public Sprite keySGrade = null!;

        [Authored]
        public Sprite keyTechParts = null!;

        [Authored]
        public Sprite randomEquipment = null!;

        [Authored]
        public Sprite heroFood = null!;

        [Authored]
        public Sprite randomHeroPoster = null!;

        [Authored]
        public Sprite sGrade = null!;

        /// <summary>
        /// A crate type without a key of its own gives null and logs nothing, so callers must be
        /// ready to show no icon.
        /// </summary>
        public Sprite? GetCrateKeyIcon(CrateGachaType type) =>
            type switch
            {
                CrateGachaType.Normal => keyNormal,
                CrateGachaType.Premium => keyPremium,
                CrateGachaType.SGrade => keySGrade,
                CrateGachaType.TechParts => keyTechParts,
                _ => null,
            };
    }
}
