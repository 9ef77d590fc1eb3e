/*
 * Draws one item as a framed picture, either a piece of hero equipment or a tech part. The show
 * methods first go through Frame, which sets the category, the frame tier and the S-grade mark,
 * and then hand the config and rarity to the child card of that category. Overloads that take a
 * type id look the config up in the collection and forward to the overload that takes a config,
 * while Show picks the card from the runtime type of the config.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The framed picture of a piece of equipment or a tech part: a rarity frame around one of two cards.</summary>
public sealed partial class EquipmentPolaroid : IContext
{
    /// <summary>
    /// Kept as ints because the category reaches the view through a ContextSetter&lt;int&gt;; the
    /// casts tie both values to the enum.
    /// </summary>
    private const int EquipmentFace = (int)KOVA.EquipmentCategory.HeroEquipment;
    private const int TechPartFace = (int)KOVA.EquipmentCategory.TechParts;

    private readonly GameManager _gameManager;
    private readonly ContextSetter<int> _VisibleRarity = new();
    private readonly ContextSetter<bool> _VisibleSGrade = new();
    private readonly ContextSetter<bool> _VisibleVFX = new();
    private readonly ContextSetter<int> _EquipmentCategory = new();

    public EquipmentPolaroid(GameManager gameManager)
    {
        _gameManager = gameManager;
        EquipmentItem = new(gameManager);
        TechPartItem = new(gameManager);
    }

    public EquipmentItem EquipmentItem { get; }
    public TechPartItem TechPartItem { get; }

    private EquipmentCollectionData Collection => _gameManager.EquipmentCollectionData;

    /// <summary>The frame tier of a rarity: 0 below epic, then one for each family.</summary>
    public static int GetVisibleRarity(EquipmentRarity rarity) => rarity.GetVisibleRarity();

    public void ShowEquipment(EquipmentConfig config, EquipmentRarity rarity)
    {
        Frame(EquipmentFace, rarity, config.EquipmentRank == EquipmentRank.SGrade);
        EquipmentItem.Show(config, rarity);
    }

    public void ShowEquipment(EquipmentConfig config, EquipmentRarity rarity, int level)
    {
        Frame(EquipmentFace, rarity, config.EquipmentRank == EquipmentRank.SGrade);
        EquipmentItem.Show(config, rarity, level);
    }

    public void ShowEquipment(string typeID, EquipmentRarity rarity)
    {
        // An id the collection doesn't know changes nothing: neither Frame nor the card is called,
        // so the picture shown before stays.
        if (Collection.TryGetEquipmentConfig(typeID, out var config))
            ShowEquipment(config, rarity);
    }

    public void ShowEquipment(string typeID, EquipmentRarity rarity, int level)
    {
        if (Collection.TryGetEquipmentConfig(typeID, out var config))
            ShowEquipment(config, rarity, level);
    }

    public void ShowEquipment(EquipmentDrop drop, bool showLevel)
    {
        // Without showLevel the drop's level is not passed on at all; the card is drawn through
        // the overload that takes no level.
        if (showLevel)
            ShowEquipment(drop.config, drop.rarity, drop.level);
        else
            ShowEquipment(drop.config, drop.rarity);
    }

    public void ShowTechPart(TechPartsConfig? config, EquipmentRarity rarity)
    {
        // The S-grade mark is cleared explicitly, since the same frame may last have held an
        // S-grade piece of equipment.
        Frame(TechPartFace, rarity, sGrade: false);
        TechPartItem.Show(config, rarity);
        TechPartItem.Visible = true;
    }

    /// <summary>An id that names no tech part shows an empty card.</summary>
    public void ShowTechPart(string typeID, EquipmentRarity rarity) =>
        ShowTechPart(Collection.GetTechPartsConfig(typeID), rarity);

    public void Show(string typeID, EquipmentRarity rarity) => Show(Collection.GetConfig(typeID), rarity);

    public void Show(IBaseEquipmentConfig? config, EquipmentRarity rarity)
    {
        // A null config matches neither case, so frame and card stay as they were. ShowTechPart
        // differs: it accepts null and still redraws the frame.
        switch (config)
        {
            case EquipmentConfig item:
                ShowEquipment(item, rarity);
                break;
            case TechPartsConfig part:
                ShowTechPart(part, rarity);
                break;
        }
    }

    public void ShowRandomEquipment(EquipmentRarity rarity, EquipmentRank rank)
    {
        // There is no config to read the rank from, so the caller's rank decides the S-grade mark.
        Frame(EquipmentFace, rarity, rank == EquipmentRank.SGrade);
        EquipmentItem.ShowRandom(rarity, rank, showRarityText: false);
    }

    public void ShowSGradeChoice(string id, EquipmentRarity rarity)
    {
        Frame(EquipmentFace, rarity, sGrade: false);
        EquipmentItem.ShowSGradeChoice(id, rarity);
    }

    public void ShowRandomTechPart(EquipmentRarity rarity)
    {
        Frame(TechPartFace, rarity, sGrade: false);
        TechPartItem.ShowRandomTechPart(rarity);
        TechPartItem.Visible = true;
    }

    private void Frame(int face, EquipmentRarity rarity, bool sGrade)
    {
        // All three values are written on every call, so a polaroid that is used again keeps no
        // tier or mark from its last item.
        EquipmentCategory = face;
        VisibleRarity = GetVisibleRarity(rarity);
        VisibleSGrade = sGrade;
    }
}
