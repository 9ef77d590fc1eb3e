/*
 * Dresses the room, either as a hall with windows or as open ground with a building at its right
 * end. Indoors and Outdoors each lay their walls and pieces and then finish with Grounds, which
 * draws the floor line, blocks, ledges and props that both kinds need. Pieces of theme art go
 * through Place, which leaves a marked spot, and flat shapes go through Shape, which also records
 * them in _shapes. Build later reads the spots and the list, so the scenery has to be laid before
 * it. Colliders are not made here but in AddSolids.
 */
namespace Kova.Content;

public sealed partial class RoomBuilder
{
    private const float Bay = 6f; // from pillar to pillar, as wide as the drawing of the windows
    /// <summary>
    /// The windows begin at this height and end at 5.7, which is Sill plus WindowsHeight.
    /// </summary>
    private const float Sill = 2.7f;
    public const float WindowsHeight = 3f;
    private const float LampHeight = 6.3f;
    /// <summary>
    /// How far the building's corner stands in from the right wall.
    /// </summary>
    private const float PorchWidth = 4f;

    /// <summary>
    /// Shape adds to this list and Build copies it into RoomThemesetSetup, so a shape drawn by
    /// other means, such as the verge, is not handed to that component.
    /// </summary>
    private readonly List<SpriteShapeRenderer> _shapes = [];

    /// <summary>Where the pillars stand: between bays that are centred on the room.</summary>
    public static IEnumerable<float> Pillars(RoomPlan plan) =>
        Enumerable.Range(0, Bays(plan) + 1).Select(index => (index - Bays(plan) / 2f) * Bay);

    /// <summary>A hall whose windows look out on the theme's skyline.</summary>
    public RoomBuilder Indoors()
    {
        // The upper wall starts where the windows end, which leaves a gap for the glass and the
        // skyline behind it.
        BackWall(plan.Left, plan.Right, Sill + WindowsHeight, plan.Height);
        // Whole bays can be wider than the room: a width of 40 gives seven bays, or 42, and the
        // side terrain covers the extra metre at each end.
        Place(RoomPieces.Glass, new(0f, Sill), new(Bays(plan) * Bay, WindowsHeight));
        Place(RoomPieces.Windows, new(0f, Sill), new(Bays(plan) * Bay, WindowsHeight));
        Place(RoomPieces.Girder, new(0f, plan.Height), new(plan.Width, 0.7f));
        Add(Icicles());
        FurnishBays();
        // The ceiling runs on over both corners, and the side pieces have the higher order, so
        // they cover its ends.
        Terrain(Rect.FromMinMax(plan.Left - Beyond, plan.Height, plan.Right + Beyond, plan.Height + Beyond), order: 10);
        Terrain(Rect.FromMinMax(plan.Left - Beyond, -1f, plan.Left, plan.Height + Beyond), order: 11);
        Terrain(Rect.FromMinMax(plan.Right, -1f, plan.Right + Beyond, plan.Height + Beyond), order: 11);
        return Add(Gloom()).Grounds();
    }

    /// <summary>Ice that hangs from the girder, in the frozen world's rooms only.</summary>
    private Template Icicles()
    {
        const float spacing = 1.9f;
        const float underGirder = 0.66f;
        var dice = plan.Dice;
        var ice = Template.Named("icicles").With<WorldThemeRoot>(only => only._worldTheme = WorldTheme.FrozenMilitary);
        // Neighbours stand 1.9 apart and shift by at most 0.4 each, so they stay at least 1.1
        // apart. The loop's bounds keep the shifted icicles between the walls.
        for (float x = plan.Left + 0.8f; x < plan.Right - 0.4f; x += spacing)
            ice.Child(
                Template
                    .Named("icicle")
                    .At(x + dice.Range(-0.4f, 0.4f), plan.Height - underGirder)
                    .Sprite("rooms/icicles", 6, "Background")
                    .Scaled(dice.Range(0.8f, 1.25f))
            );
        return ice;
    }

    /// <summary>Open air, with the door in the corner of a building.</summary>
    public RoomBuilder Outdoors()
    {
        const float eaves = 4.6f;
        float corner = plan.Right - PorchWidth;
        // Passing Sill as the start of the upper wall closes the gap that Indoors leaves for
        // windows.
        BackWall(corner, plan.Right + Beyond, Sill, eaves);
        Place(RoomPieces.Pillar, new(corner, 0f), new(0.8f, eaves));
        Place(RoomPieces.Hanging, new(corner + 0.9f, eaves));
        Terrain(Rect.FromMinMax(corner - 0.8f, eaves, plan.Right + Beyond, eaves + 0.7f), order: 10);
        Place(RoomPieces.OpenAir, Vector2.Zero);
        return Add(Verge()).Grounds();
    }

    /// <summary>The grass along the open ground: green by day, and dark with fireflies in a stage's night variation.</summary>
    private Template Verge()
    {
        // Each look is made once, and the day look is both what the renderer starts with and the
        // first entry of the theme's list.
        var (day, night) = (VergeLook("day"), VergeLook("night"));
        ShapePoint[] foot = [new Vector2(plan.Left - Beyond, 0f), new Vector2(plan.Right + Beyond, 0f)];
        var verge = Template
            .Named("verge")
            .Drawn<SpriteShapeRenderer>(
                14,
                "Props",
                drawn =>
                {
                    drawn.SetPoints(foot, closed: false);
                    drawn.Shape = day;
                }
            );
        // A second step, because the theme component needs the renderer that the first step put on
        // the verge.
        return verge.With<SpriteShapeSubWorldTheme>(theme =>
        {
            theme._spriteShapeController = verge.Get<SpriteShapeRenderer>();
            theme._spriteShapeSubThemeConfigs = [new() { spriteShape = day }, new() { spriteShape = night }];
        });
    }

    /// <summary>
    /// The clear fill leaves just the edge sprite to be seen, "rooms/verge#day" for "day".
    /// </summary>
    private static SpriteShape VergeLook(string time) =>
        new() { FillColor = Color.Clear, Edges = [new(Art.Sprite($"rooms/verge#{time}"))] };

    /// <summary>
    /// Rounds up, so the bays cover the whole width: 40 / 6 is 6.67, which gives 7.
    /// </summary>
    private static int Bays(RoomPlan plan) => Maths.CeilToInt(plan.Width / Bay);

    /// <summary>
    /// Two walls, one from the floor to the sill and one from upperFrom to top, with a rail along
    /// the sill. The tags tell the half wall from the upper one.
    /// </summary>
    private void BackWall(float left, float right, float upperFrom, float top)
    {
        Wall(Rect.FromMinMax(left, 0f, right, Sill), RoomThemesetSetup.HalfWallTag);
        Wall(Rect.FromMinMax(left, upperFrom, right, top), RoomThemesetSetup.WallTag);
        Place(RoomPieces.Rail, new((left + right) / 2f, Sill), new(right - left, 0.36f));
    }

    private void FurnishBays()
    {
        var dice = plan.Dice;
        int turn = dice.Range(0, 2);
        // There is one pillar more than there are bays, so the last one has no bay to its right.
        // In a room 40 wide it stands at 21, its middle would be 24, and the check against 19
        // skips the furniture but keeps the pillar.
        foreach (float x in Pillars(plan))
        {
            Place(RoomPieces.Pillar, new(x, 0f), new(0.8f, plan.Height));
            float middle = x + Bay / 2f;
            if (middle > plan.Right - 1f)
                continue;
            Place(RoomPieces.Lamp, new(middle, LampHeight));
            Place(RoomPieces.Hanging, new(x + dice.Range(0.8f, 2f), plan.Height - dice.Range(0f, 0.5f)));
            // Keeps murals clear of the door. The turn moves on only when a mural is placed, so
            // the two drawings alternate without a repeat.
            if (middle < plan.DoorX - 2.5f)
                Place(RoomPieces.Mural(turn++ % 2 + 1), new(middle + dice.Range(-1.5f, 1.5f), 1.5f));
        }
    }

    private RoomBuilder Grounds()
    {
        // An open line for each stretch of floor, so the edge breaks off at the pits. Its order of
        // 13 puts it over the terrain's 10 and 11.
        foreach (var (from, to) in plan.FloorBetweenPits(plan.Left - Beyond, plan.Right + Beyond))
            Shape([new Vector2(from, 0f), new Vector2(to, 0f)], closed: false, "Props", order: 13).OnLayer("LandScape");
        foreach (var block in plan.Blocks)
            Place(RoomPieces.Block, new(block.Center.X, 0f), new(block.Width, 1.04f));
        foreach (var ledge in plan.Ledges)
        {
            Place(RoomPieces.Ledge, ledge.Center, new(ledge.Width, 0.32f));
            Place(RoomPieces.Brace, new(ledge.XMin + 0.5f, ledge.Y));
            // Mirrored, so that the right brace faces the left one.
            Place(RoomPieces.Brace, new(ledge.XMax - 0.5f, ledge.Y)).Scaled(-1f, 1f);
        }
        foreach (var (number, foot) in plan.Props)
            Place(RoomPieces.Prop(number), foot);
        return this;
    }

    /// <summary>Darkens the hall towards its roof, which keeps the eye on the floor and the HUD readable.</summary>
    private Template Gloom()
    {
        // Starts at the top of the windows, so the shade does not dim the skyline.
        var underRoof = Rect.FromMinMax(plan.Left, Sill + WindowsHeight, plan.Right, plan.Height);
        var shade = Mesh.VerticalGradient(underRoof, (0f, Paint.Ink.WithAlpha(0.55f)), (1f, Paint.Ink.WithAlpha(0f)));
        return Template.Named("gloom").Mesh(shade, order: 8, layer: "Background");
    }

    /// <summary>A spot for a piece of the theme; a tile size makes the piece's sprite that big.</summary>
    private Template Place(string piece, Vector2 position, Vector2 tileSize = default)
    {
        // Without a tile size the spot is marked as not tiled and the width and height are left
        // unset. A zero size counts as none. The piece's name becomes the type ID that tells which
        // art belongs here, so it has to be one the themes know.
        var spot = Template
            .Named(piece)
            .At(position)
            .With<LevelReskinnable>(spot =>
            {
                spot._typeID = piece;
                spot._supportTile = tileSize != default;
                if (spot._supportTile)
                    (spot._unitWidth, spot._unitHeight) = (tileSize.X, tileSize.Y);
            });
        _room.Child(spot);
        return spot;
    }

    private void Wall(Rect box, string tag) =>
        Shape(box, "Background").Tagged(tag).Edit<SpriteShapeRenderer>(wall => wall.Material = Material.Opaque);

    private void Terrain(Rect box, int order) => Shape(box, "Props", order).OnLayer("LandScape");

    // Clockwise, so that the edges face outwards.
    private Template Shape(Rect box, string layer, int order = 0) =>
        Shape(
            [box.Min, new Vector2(box.XMin, box.YMax), box.Max, new Vector2(box.XMax, box.YMin)],
            closed: true,
            layer,
            order
        );

    /// <summary>
    /// The one place that fills _shapes. It returns the template so that callers can still set a
    /// layer, a tag or a material.
    /// </summary>
    private Template Shape(ShapePoint[] points, bool closed, string layer, int order)
    {
        var shape = Template
            .Named("shape")
            .Drawn<SpriteShapeRenderer>(order, layer, drawn => drawn.SetPoints(points, closed));
        _shapes.Add(shape.Get<SpriteShapeRenderer>());
        Add(shape);
        return shape;
    }
}
