namespace Kova.Content;

/// <summary>The one entry point with which every host starts the game.</summary>
public static class KovaGame
{
    /// <summary>Opens the boot scene. The platform's services must be running.</summary>
    public static void Start() => Start(BootScene.Definition);

    /// <summary>Opens any scene under the project's settings.</summary>
    public static void Start(SceneDefinition scene)
    {
        Art.WarmUp();
        CollisionMatrix.Apply();
        Icons.RegisterTextTags();
        VideoClip.Library = IntroFilm.Find;
        Languages.Choose();
        Services.Products.Listings = ShopCatalogue.Listings;
        Scenes.Open(scene);
    }
}
