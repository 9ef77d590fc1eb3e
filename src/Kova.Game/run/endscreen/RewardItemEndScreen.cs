/*
 * Fills one reward tile through its bound values. EndGame keeps these tiles in its list and scales
 * them in through Transform. Each Refresh method picks a layout and text and passes them to Show,
 * while ShowPicture does the same for rewards drawn as a sprite on a coloured background. Show
 * resets what all layouts share; sprites, colour and key type are set only by the methods that
 * need them.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A tile that shows one reward at the end of a run.</summary>
public sealed partial class RewardItemEndScreen(GameManager gameManager) : IContext
{
    private readonly ContextSetter<string> _Value = new();
    private readonly ContextSetter<Sprite?> _CustomSprite = new();
    private readonly ContextSetter<Color> _CustomColour = new();
    /// <summary>
    /// Written by RefreshToken alone, for the Token layout.
    /// </summary>
    private readonly ContextSetter<Sprite?> _BlueprintSprite = new();
    private readonly ContextSetter<int> _VisibleItemType = new();
    private readonly ContextSetter<bool> _VisibleValue = new();
    private readonly ContextSetter<bool> _VisibleCustomBonusText = new(false);
    private readonly ContextGetter<Transform> _Transform = new();
    /// <summary>
    /// The key's type as a number, written by RefreshKeys along with the Keys layout.
    /// </summary>
    private readonly ContextSetter<int> _KeyType = new();

    /// <summary>The layouts that the tile has.</summary>
    public enum ItemType
    {
        /// <summary>
        /// Show binds the member's number, so a change of order changes which number each layout
        /// goes by.
        /// </summary>
        Cash,
        Token,
        Gold,
        Custom,
        Keys,
        Revives,
        SkillTokens,
        PiggyBankTokens,
        HeroFood,
        AdSkipTickets,
    }

    /// <summary>
    /// Can be null, in which case the pop-in of EndGame passes over the tile.
    /// </summary>
    public Transform? Transform => _Transform.Value;

    /// <summary>
    /// N0 groups the digits and drops decimals, so 12500 reads as 12,500 in an English format.
    /// </summary>
    public void RefreshCoinReward(int cash) => Show(ItemType.Cash, GameManager.FormatNumber(cash, "N0"));

    public void RefreshGoldReward(int gold) => Show(ItemType.Gold, GameManager.FormatNumber(gold, "N0"));

    public void RefreshToken(DropToken dropToken)
    {
        Show(ItemType.Token, dropToken.tokenValue.ToString());
        // Without an icon the sprite is left as it was, and the count is shown all the same.
        if (IconOf(dropToken) is { } icon)
            _BlueprintSprite.Value = icon;
    }

    /// <summary>
    /// The rarity picks both the icon and the background colour, and no amount is shown.
    /// </summary>
    public void RefreshEquipment(EquipmentDrop equipmentDrop) =>
        ShowPicture(
            equipmentDrop.config.GetIcon(equipmentDrop.rarity),
            gameManager.UI.UISettings.equipmentColours.GetBackgroundColour(equipmentDrop.rarity)
        );

    public void RefreshCarPiece(Sprite? sprite) => ShowPicture(sprite, Color.White);

    public void RefreshKeys(CrateGachaType keyType, int count)
    {
        // The layout and count come from Show, which knows nothing of key types, so the type is
        // set separately.
        Show(ItemType.Keys, count.ToString(), bonus: false);
        _KeyType.Value = (int)keyType;
    }

    public void RefreshRevives(int count) =>
        Show(
            ItemType.Revives,
            // One revive in the singular, as every other count of revives is told.
            $"{count} {gameManager.LocalizationManager.GetUILocalizedText(count == 1 ? UI_Text.revive_nonplural : UI_Text.revives_blank)}",
            bonus: true
        );

    public void RefreshSkillTokens(int count) => Show(ItemType.SkillTokens, count.ToString(), bonus: true);

    public void RefreshPiggyBankTokens(int count) => Show(ItemType.PiggyBankTokens, count.ToString(), bonus: false);

    public void RefreshHeroFood(int count) =>
        Show(ItemType.HeroFood, GameManager.FormatNumber(count, "N0"), bonus: true);

    public void RefreshAdSkipTickets(int count) => Show(ItemType.AdSkipTickets, count.ToString(), bonus: false);

    /// <summary>
    /// A null amount hides the value, as pictures need, while a count of zero is still shown as 0.
    /// All four values are written on each call, so nothing of them is left from an earlier reward.
    /// </summary>
    private void Show(ItemType type, string? amount, bool bonus = false)
    {
        _VisibleItemType.Value = (int)type;
        _VisibleValue.Value = amount is not null;
        _Value.Value = amount ?? "";
        _VisibleCustomBonusText.Value = bonus;
    }

    private void ShowPicture(Sprite? picture, Color background)
    {
        // Passes no amount, so the picture stands without a number but with the bonus text.
        Show(ItemType.Custom, amount: null, bonus: true);
        _CustomSprite.Value = picture;
        _CustomColour.Value = background;
    }

    /// <summary>
    /// Equipment is looked up by token type, cars and heroes by token id. The lookups sit in the
    /// guards, so a failed one falls through to null, just as an unknown category does.
    /// </summary>
    private Sprite? IconOf(DropToken token) =>
        token.tokenCategory switch
        {
            TokenCategory.Equipment
                when gameManager.EquipmentCollectionData.TryGetTokenInfo(token.tokenType, out var info) => info.icon,
            TokenCategory.Car when gameManager.GarageData.TryGetConfig(token.tokenID, out var car) =>
                car.carTokenSprite,
            TokenCategory.Hero
                when gameManager.HeroManager.CollectionData.TryGetHeroDefinition(token.tokenID, out var hero) =>
                hero.posterIcon,
            _ => null,
        };
}
