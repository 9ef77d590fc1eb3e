namespace com.quorvane.KOVA;

/// <summary>The studio's other games, shown in place of video ads on small devices. Only the first is shown.</summary>
public sealed class QuorvaneCrossPromotionConfig : Asset
{
    public QuorvaneCrossPromotionGame[] quorvaneCrossPromotionGames = [];

    public sealed class QuorvaneCrossPromotionGame
    {
        public float showTime = 20f; // seconds
        public QuorvaneCrossPromotionGameAsset[] promotionGameAsset = [];
        public string linkUrl = "";
        public Sprite? logoSprite;

        public bool PromotionAssetDownloaded { get; set; }

        public int NumberOfValidPromotionAssets => promotionGameAsset.Count(asset => asset.AssetValid);
    }

    public sealed class QuorvaneCrossPromotionGameAsset
    {
        public string imageUrl = "";

        public Sprite? PromotionSprite { get; set; }
        public bool AssetValid { get; set; }
    }
}
