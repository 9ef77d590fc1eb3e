/*
 * Draws rooms that stand outside the lists of ordinary and pit fights, so a plan added here joins
 * no list by itself. BossRooms builds most boss rooms on the throne and measures from its left and
 * right edges, so a change of its width moves the bosses and the first aid kit too.
 */
namespace Kova.Content;

public static partial class Layouts
{
    public static RoomPlan Arrival { get; } =
        new(
            "arrival",
            """
            ____2________1__3_______
            """
        );

    public static RoomPlan JumpLesson { get; } =
        new(
            "jump lesson",
            """
            ............====......
            .......====...........
            ____3____________2____
            """
        );

    public static RoomPlan Forecourt { get; } =
        new(
            "forecourt",
            """
            __________________2_____
            """
        );

    public static RoomPlan Hideout { get; } =
        new(
            "hideout",
            """
            ..==3==...........
            ____2_____________
            """
        );

    /// <summary>
    /// The floor runs unbroken: no "~" is drawn, unlike in the plans of PitFights.
    /// </summary>
    public static RoomPlan Pit { get; } =
        new(
            "pit",
            """
            ..........======..........
            ....====..........====....
            ___2__________________3___
            """
        );

    /// <summary>
    /// The outer ledges overlap by one column, 5 and 22, and the middle one stands alone.
    /// </summary>
    public static RoomPlan Ring { get; } =
        new(
            "ring",
            """
            .....====..........====.....
            ..====......====......====..
            _______3____________2_______
            """
        );

    /// <summary>Open floor for the boss, and ledges to dodge on.</summary>
    public static RoomPlan Throne { get; } =
        new(
            "throne",
            """
            .....====.............
            ..====...====.........
            ______________________
            """
        );
}
