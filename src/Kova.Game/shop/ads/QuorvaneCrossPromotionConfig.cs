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

        /// <summary>Fetches every picture once, in order. One that fails stays out until the next start.</summary>
        public IEnumerator DownloadPromotionAssets()
        {
            foreach (var asset in promotionGameAsset)
            {
                var request = Services.Images.Download(asset.imageUrl);
                yield return request;
                if (request.IsConnectionError || request.IsProtocolError || request.Texture is not { } texture)
                {
                    Log.Error(request.ErrorText);
                    asset.AssetValid = false;
                    continue;
                }
                asset.PromotionSprite = Sprite.FromTexture(texture, pivot: Vector2.Zero);
                asset.AssetValid = true;
            }
            PromotionAssetDownloaded = true;
        }
    }

    public sealed class QuorvaneCrossPromotionGameAsset
    {
        public string imageUrl = "";

        public Sprite? PromotionSprite { get; set; }
        public bool AssetValid { get; set; }
    }
}
