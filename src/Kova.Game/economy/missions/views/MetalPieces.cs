namespace com.quorvane.KOVA.ui;

/// <summary>The scrap of the current car, which the missions pay into.</summary>
public sealed partial class MetalPieces(GameManager gameManager) : IContext, IMetalPieces
{
    private readonly ContextSetter<string> _Value = new();
    private readonly ContextGetter<RectTransform?> _IconCentre = new();

    /// <summary>Where flying metal pieces land.</summary>
    public RectTransform? IconCentre => _IconCentre.Value;

    public void SetValue(int balance) => _Value.Value = GameManager.FormatNumber(balance, "N0");

    public void OnPressInfo() => gameManager.UI.Popup.ShowStandard("metal_pieces_info");
}
