/*
 * Assembles a room step by step and hands over the finished template. The constructor starts an
 * empty room, the chained methods add scenery, spots and spawn areas to it, and Build closes it
 * with the solids, the door, the camera bounds and the theme setup. The steps share _room, _shapes
 * and _heroX. Build belongs last and is called once, since it reads what the others left and adds
 * its own solids each time it runs.
 */
namespace Kova.Content;

/// <summary>Turns a plan into a room template: its solids, door and camera bounds, and spots for a theme's art.</summary>
public sealed partial class RoomBuilder(RoomPlan plan, RoomType type = RoomType.Standard)
{
    /// <summary>How far walls and ground go on, so that the widest view does not see past them.</summary>
    private const float Beyond = 14f;
    /// <summary>
    /// How far the camera's bounds reach below the floor and above the roof; WallInView does the
    /// same for the sides.
    /// </summary>
    private const float GroundInView = 1.5f;
    private const float WallInView = 0.7f;

    private readonly Template _room = Template.Named(plan.Name).With<Room>(room => room._roomType = type);
    /// <summary>
    /// Starts as the plan's value. WithParking may move it, and Build reads it, so parking has to
    /// be set before Build.
    /// </summary>
    private float _heroX = plan.HeroX;

    public RoomBuilder Add(params IEnumerable<Template> things)
    {
        _room.Child(things);
        return this;
    }

    /// <summary>Leaves room for the player's car, and starts the hero in front of it.</summary>
    public RoomBuilder WithParking()
    {
        _room.Get<Room>()._vehicleSpawnTransform = Spot("parking", plan.Left + 2.5f, 0.55f); // a car is held by its chassis
        // Three metres to the right of the parked car.
        _heroX = plan.Left + 5.5f;
        return this;
    }

    public Template Build()
    {
        AddSolids();
        Add(Doors.Exit().At(plan.DoorX, 0f));
        var room = _room.Get<Room>();
        room._playerSpawnTransform = Spot("hero spawn", _heroX, 0.05f);
        room._carPieceSpawnTransform = Spot("prize", plan.DoorX - 3f, 0.8f);
        room._cameraConfinerBoundingShape = Confiner();
        room._roomRectOffset = new(0f, plan.Height / 2f);
        room._roomRectSize = new(plan.Width + Beyond, plan.Height + 2f * Beyond);
        room._postClearTime = RoomUtils.IsSafeRoom(type) ? 0f : 0.5f;
        // Finds the themed parts already in the tree, inactive ones too, such as the icicles. One
        // added after this line would be missed.
        room._cachedWorldThemeRoots = _room.GameObject.GetComponentsInChildren<WorldThemeRoot>(includeInactive: true);
        // Runs after the spawn points, bounds and theme roots are assigned, so that it checks a
        // filled component.
        room.Validate();
        return _room.With<RoomThemesetSetup>(setup =>
        {
            setup._spriteShapeControllers = [.. _shapes];
            // Bakes from the spots that Place left in the tree, which is why it waits until the
            // room is complete.
            setup._levelReskinnableEntries = [.. ReskinBaker.Bake(_room)];
            setup._playerSpawnTransform = room._playerSpawnTransform;
        });
    }

    /// <summary>
    /// Floor and walls are four metres thick and lie outside the plan's bounds, so the playable
    /// space keeps its full size. The floor runs on beneath the walls, and the walls rise to the
    /// top of the roof, which closes the corners. Pits get a hazard where the floor has its gap.
    /// </summary>
    private void AddSolids()
    {
        const float thickness = 4f;
        float top = plan.Height + thickness;
        foreach (var (from, to) in plan.FloorBetweenPits(plan.Left - thickness, plan.Right + thickness))
            Solid("floor", "LandScape", Rect.FromMinMax(from, -thickness, to, 0f));
        foreach (var pit in plan.Pits)
            Add(Hazards.Pit(pit.Width).At(pit.Center.X, 0f));
        Solid("roof", "Roof", Rect.FromMinMax(plan.Left, plan.Height, plan.Right, top));
        Solid("left wall", "Wall", Rect.FromMinMax(plan.Left - thickness, 0f, plan.Left, top)).Tagged("BoundWall");
        Solid("right wall", "Wall", Rect.FromMinMax(plan.Right, 0f, plan.Right + thickness, top)).Tagged("BoundWall");
        foreach (var block in plan.Blocks)
            Solid("block", "StaticObject", block);
        // Ledges have a layer, a tag and a Ledge shape of their own instead of the plain box that
        // Solid gives.
        Add(
            plan.Ledges.Select(ledge =>
                Template
                    .Named("ledge")
                    .At(ledge.Center)
                    .OnLayer("SkillLootingPlatform")
                    .Tagged("SkillLootingPlatform")
                    .Ledge(ledge.Width)
            )
        );
    }

    /// <summary>
    /// Returns the new template, so that the walls can be tagged after they are added.
    /// </summary>
    private Template Solid(string name, string layer, Rect box)
    {
        Add(Template.Named(name).At(box.Center).OnLayer(layer).Box(box.Width, box.Height).As(out var solid));
        return solid;
    }

    private Transform Spot(string name, float x, float y)
    {
        Add(Template.Named(name).At(x, y).As(out var spot));
        return spot.Transform;
    }

    /// <summary>
    /// For a room from -20 to 20 and 10 high, the box runs from -20.7 to 20.7 and from -1.5 to
    /// 11.5, or 41.4 by 13. It is a trigger, so it bounds the camera without blocking bodies.
    /// </summary>
    private Collider Confiner()
    {
        var view = Rect.FromMinMax(
            plan.Left - WallInView,
            -GroundInView,
            plan.Right + WallInView,
            plan.Height + GroundInView
        );
        Add(
            Template
                .Named("confiner")
                .OnLayer("Background")
                .At(view.Center)
                .Box(view.Width, view.Height)
                .Trigger()
                .Collider(out Collider confiner)
        );
        return confiner;
    }
}
