namespace com.quorvane.KOVA.ui;

/// <summary>The first look at tech parts: an epic attack part and a legendary defence part.</summary>
public sealed partial class TechPartsIntroductionPopup(GameManager gameManager) : IContext, ITechPartsIntroductionPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public TechPartItem TechPartItem1 { get; } = new(gameManager);

    public TechPartItem TechPartItem2 { get; } = new(gameManager);

    public void Show()
    {
        var parts = gameManager.EquipmentCollectionData.TechPartConfigs;
        ShowFirst(TechPartItem1, parts, TechPartsType.Attack, EquipmentRarity.Epic);
        ShowFirst(TechPartItem2, parts, TechPartsType.Defence, EquipmentRarity.Legendary);
        Visible = true;
    }

    public void OnCloseButtonPressed() => Visible = false;

    /// <summary>Without a part of the kind the card stays empty.</summary>
    private static void ShowFirst(
        TechPartItem card,
        IEnumerable<TechPartsConfig> parts,
        TechPartsType type,
        EquipmentRarity rarity
    )
    {
        if (parts.FirstOrDefault(part => part.TechPartsType == type) is { } part)
        {
            card.Show(part, rarity);
            card.Visible = true;
        }
        else
            card.Visible = false;
    }
}
