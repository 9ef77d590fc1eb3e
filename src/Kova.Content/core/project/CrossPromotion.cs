/*
 * Builds, on first read, the single config that ProjectSettings.Game passes on, holding one
 * promoted game with its pictures, store link and logo.
 */
namespace Kova.Content;

/// <summary>The studio's other game that small devices show in place of a video, with the pictures it fetches.</summary>
public static class CrossPromotion
{
    /// <summary>
    /// Each name fills the end of an image address, so "shot-1" gives the promotion.pictures
    /// setting, a slash and shot-1.png.
    /// </summary>
    private static readonly string[] Pictures = ["shot-1", "shot-2", "shot-3"];

    /// <summary>
    /// Settings are read once here, so later changes to them don't show.
    /// </summary>
    public static QuorvaneCrossPromotionConfig Config =>
        field ??= new()
        {
            Name = "QuorvaneCrossPromotionConfig",
            quorvaneCrossPromotionGames =
            [
                new()
                {
                    showTime = 20f,
                    promotionGameAsset =
                    [
                        .. Pictures.Select(name => new QuorvaneCrossPromotionConfig.QuorvaneCrossPromotionGameAsset
                        {
                            imageUrl = $"{Services.Settings.GetString("promotion.pictures")}/{name}.png",
                        }),
                    ],
                    linkUrl = Services.Settings.GetString("promotion.storePage"),
                    logoSprite = Art.Sprite("promotion/logo"),
                },
            ],
        };
}
