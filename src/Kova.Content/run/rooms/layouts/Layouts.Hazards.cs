namespace Kova.Content;

public static partial class Layouts
{
    /// <summary>A pit of quicksand between two blocks, and a water jet up to a ledge.</summary>
    public static RoomPlan Sandpit { get; } =
        new(
            "sandpit",
            """
            ..............======......
            ___2___####____####___1___
            """
        );

    /// <summary>A belt, a crumbling ledge, a car with an alarm, and a teleporter up to a ledge by the door.</summary>
    public static RoomPlan Works { get; } =
        new(
            "works",
            """
            .....................=====..
            __________________2_________
            """
        );

    /// <summary>A tram line along the floor, with a ledge at each end to wait on, and a weight swinging between.</summary>
    public static RoomPlan Railyard { get; } =
        new(
            "railyard",
            """
            ...=====..............=====...
            ______________________________
            """
        );

    /// <summary>A yard of stacked crates to climb and bump into, and a spill of tar across the floor by the door.</summary>
    public static RoomPlan Stockyard { get; } =
        new(
            "stockyard",
            """
            ..........=====...........
            ____________1_________2___
            """
        );

    /// <summary>Two pits of sludge in the floor, and a long ledge high over both.</summary>
    public static RoomPlan Sluice { get; } =
        new(
            "sluice",
            """
            .........=============....
            ....=3===.................
            ____1______~~~____~~__2___
            """
        );

    /// <summary>A narrow pit and a wide one, each under a ledge that crosses it.</summary>
    public static RoomPlan Cistern { get; } =
        new(
            "cistern",
            """
            ............========....
            .....===2===.......====.
            _3______~~____~~~_____1_
            """
        );

    /// <summary>A pit soon after the way in and one before the door, each under a ledge, and a block between them.</summary>
    public static RoomPlan Culvert { get; } =
        new(
            "culvert",
            """
            .............==2=...........
            ....====3====...========....
            ___1___~~~_____#___~~_______
            """
        );

    /// <summary>The rooms with pits, which only the later stages deal.</summary>
    public static IReadOnlyList<RoomPlan> PitFights => [Sluice, Cistern, Culvert];
}
