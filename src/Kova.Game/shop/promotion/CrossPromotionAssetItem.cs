namespace com.quorvane.KOVA.ui;

/// <summary>One picture of the promoted game; touching it opens the game's store page.</summary>
public sealed partial class CrossPromotionAssetItem : IContext
{
    private readonly ContextSetter<Sprite?> _Sprite = new();

    public CrossPromotionAssetItem(string linkUrl, Sprite? sprite)
    {
        LinkUrl = linkUrl;
        Sprite = sprite;
    }

    public string LinkUrl { get; }

    public void OnImageClick() => Services.Links.Open(LinkUrl);
}
