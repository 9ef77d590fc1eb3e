/*
 * Maps equipment slots, blueprint kinds and tech part types to their authored icons and name keys.
 * A slot reaches its blueprint's TokenInfo in two steps, through GetTokenType and then the switch
 * over TokenType, while category icons are chosen directly from the slot or part type. Values that
 * a switch does not know end in Unrecognised, which logs a warning and returns an empty result.
 */
namespace com.quorvane.KOVA;

public sealed partial class EquipmentCollectionData
{
    [Authored]
    internal TokenInfo _weaponTokenInfo;

    [Authored]
    internal TokenInfo _armourTokenInfo;

    [Authored]
    internal TokenInfo _attachmentTokenInfo;

    [Authored]
    internal TokenInfo _helmetTokenInfo;

    [Authored]
    internal TokenInfo _gadgetTokenInfo;

    [Authored]
    internal TokenInfo _bootTokenInfo;

    /// <summary>For blueprints of no single slot.</summary>
    [Authored]
    internal TokenInfo _groupedTokenInfo;

    [Authored]
    internal Sprite _weaponCategoryIcon = null!;

    [Authored]
    internal Sprite _armourCategoryIcon = null!;

    [Authored]
    internal Sprite _attachmentCategoryIcon = null!;

    [Authored]
    internal Sprite _helmetCategoryIcon = null!;

    [Authored]
    internal Sprite _gadgetCategoryIcon = null!;

    [Authored]
    internal Sprite _bootCategoryIcon = null!;

    [Authored]
    internal Sprite _attackTechPartsCategoryIcon = null!;

    [Authored]
    internal Sprite _defenceTechPartsCategoryIcon = null!;

    /// <summary>
    /// The cast needs every TokenType to be one above the EquipmentType of the same slot, so
    /// EquipmentType.Weapon + 1 must equal TokenType.Weapon. A slot added or moved in one enum must
    /// change in the other too.
    /// </summary>
    public static TokenType GetTokenType(EquipmentType equipmentType) =>
        IsSlot(equipmentType) ? (TokenType)(equipmentType + 1) : TokenType.None;

    /// <summary>
    /// TokenType.None counts as found and gives the grouped info. An undefined value gives false,
    /// but still logs the warning, because the look-up runs first.
    /// </summary>
    public bool TryGetTokenInfo(TokenType tokenType, out TokenInfo tokenInfo)
    {
        tokenInfo = GetTokenInfo(tokenType);
        return Enum.IsDefined(tokenType);
    }

    public TokenInfo GetTokenInfo(TokenType tokenType) =>
        tokenType switch
        {
            TokenType.None => _groupedTokenInfo,
            TokenType.Weapon => _weaponTokenInfo,
            TokenType.Armour => _armourTokenInfo,
            TokenType.Attachment => _attachmentTokenInfo,
            TokenType.Helmet => _helmetTokenInfo,
            TokenType.Gadget => _gadgetTokenInfo,
            TokenType.Boot => _bootTokenInfo,
            _ => Unrecognised<TokenInfo>(tokenType),
        };

    /// <summary>
    /// A type that is no slot becomes None on the way, so it gets the grouped info without a
    /// warning, whereas GetCategorySprite warns and returns null.
    /// </summary>
    public TokenInfo GetTokenInfo(EquipmentType equipmentType) => GetTokenInfo(GetTokenType(equipmentType));

    public Sprite? GetCategorySprite(EquipmentType equipmentType) =>
        equipmentType switch
        {
            EquipmentType.Weapon => _weaponCategoryIcon,
            EquipmentType.Armour => _armourCategoryIcon,
            EquipmentType.Attachment => _attachmentCategoryIcon,
            EquipmentType.Helmet => _helmetCategoryIcon,
            EquipmentType.Gadget => _gadgetCategoryIcon,
            EquipmentType.Boot => _bootCategoryIcon,
            _ => Unrecognised<Sprite>(equipmentType),
        };

    public Sprite? GetCategorySprite(TechPartsType techPartsType) =>
        techPartsType switch
        {
            TechPartsType.Attack => _attackTechPartsCategoryIcon,
            TechPartsType.Defence => _defenceTechPartsCategoryIcon,
            _ => Unrecognised<Sprite>(techPartsType),
        };

    /// <summary>
    /// The config's class decides which overload answers. Null, or a config of neither class, gives
    /// null without a warning.
    /// </summary>
    public Sprite? GetCategorySprite(IBaseEquipmentConfig? config) =>
        config switch
        {
            TechPartsConfig part => GetCategorySprite(part.TechPartsType),
            EquipmentConfig item => GetCategorySprite(item.EquipmentType),
            _ => null,
        };

    /// <summary>
    /// T has no constraint, so T? is plain T for a struct: a TokenInfo comes back with null fields,
    /// a Sprite as null.
    /// </summary>
    private static T? Unrecognised<T>(Enum value)
    {
        WarnUnrecognised(value);
        return default;
    }

    /// <summary>How a kind of blueprint shows: its icon and the text key of its name.</summary>
    public struct TokenInfo
    {
        public Sprite icon;

        [LocaliseKey]
        public string localisation;
    }
}
