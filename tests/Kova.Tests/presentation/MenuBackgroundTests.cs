namespace Kova.Tests;

public sealed class MenuBackgroundTests : FlowTest
{
    private MainMenuBackground Background => Hub.MainMenuBackground;

    private Transform ViewOf(MainMenuBackground background) => background.cameraTransform!;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void TheCameraGoesAsFarDownTheScreensAsThePagesHaveScrolled(float share)
    {
        UI.MenuState = MenuState.MainMenu;
        Seconds(0.5f);
        Background.mainUIBinding = null;
        Background.scrollPercent = share;
        Frames();

        var screens = Background.screens;
        Assert.Equal(-4 * MenuBackground.ScreenHeight, screens[^1].Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(share * screens[^1].Transform.LocalPosition.Y, ViewOf(Background).LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void OnlySeasonalDecorationsAreSwitchedAtEveryDepth()
    {
        var root = new GameObject("root");
        var plain = Child(root, "plain", "Untagged");
        var winter = Child(plain, "winter", "seasonalWinter");
        var standard = Child(plain, "standard", "SeasonalDefault");
        var hidden = Child(root, "hidden", "Untagged");
        hidden.SetActive(false);
        var deep = Child(hidden, "deep", "SEASONALDEFAULT");

        MainMenuBackground.SwitchSeasonalDecorations(root.Transform, "SeasonalDefault");

        Assert.Equal(
            (true, false, true, false, false),
            (plain.ActiveSelf, winter.ActiveSelf, standard.ActiveSelf, hidden.ActiveSelf, deep.ActiveSelf)
        );
    }

    [Fact]
    public void AnEventWithoutDecorationsLeavesThemAsTheyAreAndLooksAsTheDefault()
    {
        UI.MenuState = MenuState.MainMenu;
        Seconds(0.5f);
        var blender = Background.materialBlender!;
        var standard = Child(Background.GameObject, "standard", "SeasonalDefault");
        var winter = Child(Background.GameObject, "winter", "SeasonalWinter");
        winter.SetActive(false);
        blender.targetMaterialMax = new Material();

        Background.OnSeasonalEventActive(new SeasonalEventDefinition());

        Assert.Equal((true, false), (standard.ActiveSelf, winter.ActiveSelf));
        Assert.Same(blender.targetMaterialMin, blender.targetMaterialMax);
    }

    [Theory]
    [InlineData(false, false, 1f, 0f)]
    [InlineData(true, false, 2f, 0.5f)]
    [InlineData(true, true, 2f, 0.5f)]
    [InlineData(false, true, 2f, -0.5f)]
    public void AScreenSpriteCoversTheViewAndMayReachPastItsEdge(bool top, bool bottom, float stretch, float shift)
    {
        var view = new GameObject("view").AddComponent<Camera>();
        (view.Size, view.Aspect) = (3f, 2f);
        var mask = new GameObject("Mask");
        mask.AddComponent<SpriteRenderer>().Sprite = Sprite.White;
        var fill = mask.AddComponent<FillSpriteToScreen>();
        (fill.viewCamera, fill.extendTop, fill.extendBottom) = (view, top, bottom);

        fill.ResizeSpriteToFillScreen(spacing: 1f);

        Assert.Equal(new Vector3(12f, 7f * stretch, 1f), mask.Transform.LocalScale);
        Assert.Equal(7f * shift, mask.Transform.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void EverySeasonDressesTheMenuInPiecesOfItsOwnAndWithoutOneTheDefaultPiecesStand()
    {
        UI.MenuState = MenuState.MainMenu;
        Seconds(0.5f);
        var pieces = Below(Background.Transform)
            .Where(piece => piece.Tag.StartsWith("Seasonal", StringComparison.OrdinalIgnoreCase))
            .ToArray();
        var seasons = SeasonalEvents.Library.yearlyEvents.Select(yearly => yearly.Event).ToArray();
        string[] tags = [.. seasons.Select(season => season.Theme.mainMenuBackgroundTag), "SeasonalDefault"];
        Assert.Equal(tags.Length, tags.Distinct().Count());

        foreach (var season in seasons)
        {
            Background.OnSeasonalEventActive(season);
            Assert.Same(season.Theme.mainMenuBackgroundMaterial, Background.materialBlender!.targetMaterialMax);
            DressedFor(season.Theme.mainMenuBackgroundTag);
        }
        Background.SetSeasonalThemeDefault();
        DressedFor("SeasonalDefault");

        void DressedFor(string tag)
        {
            Assert.Contains(pieces, piece => piece.Tag == tag);
            Assert.All(pieces, piece => Assert.Equal((piece.Name, piece.Tag == tag), (piece.Name, piece.ActiveSelf)));
        }

        static IEnumerable<GameObject> Below(Transform parent) =>
            parent.Children.SelectMany(child => Below(child).Prepend(child.GameObject));
    }

    [Fact]
    public void ANewBlendTakesOverFromWhereTheLastOneWas()
    {
        var (low, high) = (new Material().With("_Red", 1f), new Material().With("_Red", 0f));
        var blender = new GameObject("blender").AddComponent<MaterialBlender>();
        (blender.material, blender.targetMaterialMin, blender.targetMaterialMax) = (new Material(), low, high);
        Frames();

        blender.SetBlendValue(1f, animateTime: 1f);
        Seconds(0.5f);
        float halfway = blender.slider;
        blender.SetBlendValue(0f, animateTime: 1f);
        Frames();
        Assert.InRange(halfway, 0.4f, 0.6f);
        Assert.InRange(blender.slider, halfway - 0.05f, halfway);

        Seconds(1.2f);
        Assert.Equal(0f, blender.slider);
        Assert.Equal(1f, blender.material.Properties.GetFloat("_Red"), 0.001f);
    }

    [Fact]
    public void ABlendMixesFloatsAndColoursShowsTheLowLookWhileDisabledAndComesBackWhenEnabled()
    {
        var (low, high) = (new Material().With("_Red", 1f), new Material().With("_Red", 0f));
        high.Properties.SetColor("_Tint", new Color(1f, 0.5f, 0.2f, 1f));
        var blender = new GameObject("blender").AddComponent<MaterialBlender>(blend =>
            (blend.material, blend.targetMaterialMin, blend.targetMaterialMax, blend._colorProps) = (
                new Material(),
                low,
                high,
                ["_Tint"]
            )
        );
        Frames();
        blender.slider = 0.5f;
        Frames();
        var look = blender.material.Properties;
        Assert.Equal(0.5f, look.GetFloat("_Red"), 0.001f);
        Assert.Equal(new Color(0.5f, 0.25f, 0.1f, 0.5f), look.GetColor("_Tint"));

        blender.Enabled = false;
        Assert.Equal(1f, look.GetFloat("_Red"), 0.001f);
        blender.Enabled = true;
        Assert.Equal(0.5f, look.GetFloat("_Red"), 0.001f);

        blender.slider = 3f; // applied as 1
        Frames();
        Assert.Equal(0f, look.GetFloat("_Red"), 0.001f);
        blender.targetMaterialMax = null;
        Frames();
        Assert.Equal((0f, 0f), (blender.slider, blender.sliderCache));
    }

    [Fact]
    public void TheMenuCameraLightsTheRimOfTheTitlePickupAndOfTheWormThatTakesItAfterTheScene()
    {
        var outlines = ViewOf(Background).GetComponent<OutlineRenderer>()!;
        outlines.Record();

        Assert.Equal(
            ["whole", "rear-wheel", "front-wheel", "eaten"],
            outlines.AfterTransparent.Commands.Select(draw => draw.Renderer.GameObject.Name)
        );
        Assert.Equal([2, 2, 2, 2], outlines.AfterTransparent.Commands.Select(draw => draw.Pass));
    }

    internal static GameObject Child(GameObject parent, string name, string tag)
    {
        var child = new GameObject(name) { Tag = tag };
        child.Transform.SetParent(parent.Transform);
        return child;
    }
}
