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
}
