using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The catalogue of hero equipment and tech parts.</summary>
public sealed partial class EquipmentCollectionData : Asset
{
    /// <summary>The order in which screens show the slots.</summary>
    public static readonly EquipmentType[] EQUIPMENT_TYPE_ORDER =
    [
        EquipmentType.Weapon,
        EquipmentType.Helmet,
        EquipmentType.Attachment,
        EquipmentType.Armour,
        EquipmentType.Gadget,
        EquipmentType.Boot,
    ];

    [Authored]
    internal WeaponConfig[] _weaponConfigs = [];

    [Authored]
    internal ArmourConfig[] _armourConfigs = [];

    [Authored]
    internal AttachmentConfig[] _attachmentConfigs = [];

    [Authored]
    internal HelmetConfig[] _helmetConfigs = [];

    [Authored]
    internal GadgetConfig[] _gadgetConfigs = [];

    [Authored]
    internal BootConfig[] _bootConfigs = [];

    [Authored]
    internal AttackTechPartsConfig[] _attackTechPartsConfigs = [];

    [Authored]
    internal DefenceTechPartsConfig[] _defenceTechPartsConfigs = [];

    [Authored]
    internal FTUEEquipmentItem[] _ftueEquipmentItems = [];

    private readonly List<EquipmentConfig> _cacheEquipmentConfigs = new(16);

    /// <summary>The available items, slot by slot.</summary>
    public EquipmentConfig[] AllEquipmentConfigs =>
        field ??= Available<EquipmentConfig>([
            .. _weaponConfigs,
            .. _armourConfigs,
            .. _attachmentConfigs,
            .. _helmetConfigs,
            .. _gadgetConfigs,
            .. _bootConfigs,
        ]);

    public EquipmentConfig[] NormalRankEquipmentConfigs =>
        field ??= Array.FindAll(AllEquipmentConfigs, static item => item.equipmentRank != EquipmentRank.SGrade);

    public EquipmentConfig[] SGradeRankEquipmentConfigs =>
        field ??= Array.FindAll(AllEquipmentConfigs, static item => item.equipmentRank == EquipmentRank.SGrade);

    private TechPartsConfig[]? _allTechPartConfigs;

    /// <summary>The available attack parts, then the available defence parts.</summary>
    public TechPartsConfig[] TechPartConfigs =>
        _allTechPartConfigs ??= Available<TechPartsConfig>([.. _attackTechPartsConfigs, .. _defenceTechPartsConfigs]);

    /// <summary>Entry k is what a new player finds in normal crate k.</summary>
    public FTUEEquipmentItem[] FtueEquipmentItems => _ftueEquipmentItems;

    public static int SortBySetID(EquipmentConfig lhs, EquipmentConfig rhs)
    {
        return lhs.setID != rhs.setID ? lhs.setID.CompareTo(rhs.setID) : DisplayOrder(lhs).CompareTo(DisplayOrder(rhs));

        static int DisplayOrder(EquipmentConfig item) => Array.IndexOf(EQUIPMENT_TYPE_ORDER, item.EquipmentType);
    }

    /// <summary>The two digits that an id ends in, or 0.</summary>
    public static int GetItemIndexInEquipmentType(string equipmentTypeID) =>
        equipmentTypeID.Length >= 3 && int.TryParse(equipmentTypeID.AsSpan(^2), out int number) ? number : 0;

    /// <summary>Links every item to its row of stats, once the database has loaded.</summary>
    public void SetupEquipmentConfigs()
    {
        foreach (var item in AllEquipmentConfigs)
            item.SetupEquipmentConfig();
    }

    public bool TryGetEquipmentConfig(string? typeID, [NotNullWhen(true)] out EquipmentConfig? eConfig) =>
        AllEquipmentConfigs.TryFindId(typeID, static item => item.typeID, out eConfig);

    public EquipmentConfig? GetEquipmentConfig(string? typeID) =>
        AllEquipmentConfigs.ElementAtOrDefault(AllEquipmentConfigs.IndexOfId(typeID, static item => item.typeID));

    public bool TryGetTechPartsConfig(string? typeID, [NotNullWhen(true)] out TechPartsConfig? tConfig) =>
        TechPartConfigs.TryFindId(typeID, static part => part.typeID, out tConfig);

    public TechPartsConfig? GetTechPartsConfig(string? typeID) =>
        TryGetTechPartsConfig(typeID, out var part) ? part : null;

    public IBaseEquipmentConfig? GetConfig(string? typeID) =>
        (IBaseEquipmentConfig?)GetEquipmentConfig(typeID) ?? GetTechPartsConfig(typeID);

    /// <summary>Unlike the other look-ups by id, this one is case-sensitive.</summary>
    public EquipmentCategory GetEquipmentCategory(string? typeID)
    {
        if (AllEquipmentConfigs.TryFindKey(typeID, static item => item.typeID, out _))
            return EquipmentCategory.HeroEquipment;
        return TechPartConfigs.TryFindKey(typeID, static part => part.typeID, out _)
            ? EquipmentCategory.TechParts
            : EquipmentCategory.TotalEquipmentCategory;
    }

    /// <summary>Also finds weapons that are not available.</summary>
    public bool TryGetWeaponConfig(
        PlayerWeaponDefinition? weaponDef,
        [NotNullWhen(true)] out WeaponConfig? weaponConfig
    )
    {
        weaponConfig = null;
        return weaponDef is not null
            && _weaponConfigs.TryFindKey(weaponDef, static weapon => weapon.playerWeaponDefinition, out weaponConfig);
    }

    /// <summary>Also finds weapons that are not available.</summary>
    public bool TryGetWeaponConfig(WeaponType weaponType, [NotNullWhen(true)] out WeaponConfig? weaponConfig) =>
        _weaponConfigs.TryFindKey(
            weaponType,
            static weapon => weapon.playerWeaponDefinition?.weaponType,
            out weaponConfig
        );

    /// <summary>A slot's items of that rank, or all of them when it has none. The next call reuses the list.</summary>
    public List<EquipmentConfig> GetConfigs(EquipmentType equipmentType, EquipmentRank equipmentRank)
    {
        _cacheEquipmentConfigs.Clear();
        if (!IsSlot(equipmentType))
        {
            WarnUnrecognised(equipmentType);
            return _cacheEquipmentConfigs;
        }
        Collect(
            equipmentRank == EquipmentRank.SGrade ? SGradeRankEquipmentConfigs : NormalRankEquipmentConfigs,
            equipmentType
        );
        if (_cacheEquipmentConfigs.Count == 0)
            Collect(AllEquipmentConfigs, equipmentType);
        return _cacheEquipmentConfigs;
    }

    private void Collect(EquipmentConfig[] items, EquipmentType slot)
    {
        foreach (var item in items)
        {
            if (item.EquipmentType == slot)
                _cacheEquipmentConfigs.Add(item);
        }
    }

    private static T[] Available<T>(T[] items)
        where T : BaseEquipmentConfig => Array.FindAll(items, static item => item.available);

    private static bool IsSlot(EquipmentType type) =>
        type is >= EquipmentType.Weapon and < EquipmentType.TotalEquipmentType;

    private static void WarnUnrecognised(Enum value) => Log.Warning($"Unrecognised {value.GetType().Name} {value}");

    /// <summary>What one of the first crates holds: one of these items, at this rarity and level.</summary>
    public sealed class FTUEEquipmentItem
    {
        public string[] availableEquipment = [];
        public EquipmentRarity equipmentRarity;
        public int level;
    }
}
