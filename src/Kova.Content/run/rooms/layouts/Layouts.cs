/*
 * Draws the rooms of ordinary fights as text and gathers them, with the wider and hazardous ones,
 * into one list. Each row is a storey and the last is the ground: "=" is a ledge, "#" a block, "_"
 * floor and "." open air, while a digit takes the place of a piece of ledge or floor. A plan is
 * made once, but Fights lists the same plans anew at each read, so it needs no set order among the
 * static initializers. The order of the list matters, as StageRooms puts the first four of
 * Rooms.Fights ahead of the others in stage one.
 */
namespace Kova.Content;

/// <summary>The plans of the rooms that hold ordinary waves.</summary>
public static partial class Layouts
{
    public static RoomPlan Yard { get; } =
        new(
            "yard",
            """
            ......====....==2=....
            ____2______1_____3____
            """
        );

    /// <summary>
    /// The lower ledge ends at column 11 and the upper starts at 12, so the climb has no gap and no
    /// overlap.
    /// </summary>
    public static RoomPlan Steps { get; } =
        new(
            "steps",
            """
            ............===3=...
            .......=====........
            ___3______2_____1___
            """
        );

    /// <summary>
    /// The top ledge fills columns 9 to 14, just the gap between the two below.
    /// </summary>
    public static RoomPlan Bridge { get; } =
        new(
            "bridge",
            """
            .........======.........
            .....=2==......====.....
            ___1________3______2____
            """
        );

    public static RoomPlan Gallery { get; } =
        new(
            "gallery",
            """
            .....==2=========3===.....
            ___3_______1_______2______
            """
        );

    public static RoomPlan Pyramid { get; } =
        new(
            "pyramid",
            """
            ..........==2=..........
            ......============......
            ____1______3______2_____
            """
        );

    /// <summary>
    /// Each lower ledge reaches one column further in than the one above it, which leaves four open
    /// columns between the towers.
    /// </summary>
    public static RoomPlan Twins { get; } =
        new(
            "twins",
            """
            .....====......=3==.....
            .....=====....=====.....
            ___2________1______3____
            """
        );

    public static RoomPlan Descent { get; } =
        new(
            "descent",
            """
            ....=2====..................
            ..........======....====....
            ___1_________3___2______3___
            """
        );

    /// <summary>
    /// Five ledges of three columns alternate low and high, with one empty column between
    /// neighbours.
    /// </summary>
    public static RoomPlan Islands { get; } =
        new(
            "islands",
            """
            ........===.....===.......
            ....===.....=3=.....===...
            ___2_____1_______2________
            """
        );

    /// <summary>
    /// No ledge covers the wall: it stands at columns 12 to 14, inside the gap from 9 to 16.
    /// </summary>
    public static RoomPlan Barricade { get; } =
        new(
            "barricade",
            """
            .....====........====.....
            ___3______2_###___1_______
            """
        );

    /// <summary>
    /// The middle storey is open at columns 8 to 11, where the ledges above and below it lie.
    /// </summary>
    public static RoomPlan Tower { get; } =
        new(
            "tower",
            """
            ........=2==........
            ....====....====....
            ........====........
            ___1_________3_2____
            """
        );

    public static RoomPlan Canopy { get; } =
        new(
            "canopy",
            """
            .....======3=========2===.....
            ..====.......====......====...
            ______2___1_________3____1____
            """
        );

    public static RoomPlan Trenches { get; } =
        new(
            "trenches",
            """
            ...........======...........
            ......====........====......
            ___2_____##___1__##____3____
            """
        );

    /// <summary>
    /// Ledges on the way up share a column, 7 and then 11, so moving one end breaks the overlap.
    /// </summary>
    public static RoomPlan Scaffold { get; } =
        new(
            "scaffold",
            """
            ...........==3=====.....
            .......=====......====..
            ...=====.....====.......
            ________1_2_______3_____
            """
        );

    public static RoomPlan Closet { get; } =
        new(
            "closet",
            """
            .....===..=2=.....
            ____3____1________
            """
        );

    /// <summary>The simplest first.</summary>
    public static IReadOnlyList<RoomPlan> Fights =>
        [
            Yard,
            Steps,
            Bridge,
            Gallery,
            Pyramid,
            Twins,
            Descent,
            Islands,
            Barricade,
            Tower,
            Canopy,
            Trenches,
            Scaffold,
            Closet,
            Overpass,
            Stairwell,
            Bunker,
            Balcony,
            Ramparts,
            Terraces,
            Corridor,
            Chasm,
            Quarry,
            Blockade,
            Stones,
            Podium,
            Lookout,
            Crowsnest,
            Plaza,
            Roofs,
            Arcade,
            Cellar,
            Cloister,
            Spire,
            Crossing,
            Rubble,
            Gatehouse,
            Ramp,
            Causeway,
            Mezzanine,
            Hollow,
            Zigzag,
            Battlements,
            Catwalk,
            Sump,
            Bastion,
            Switchback,
            Gantry,
            Strip,
            Sandpit,
            Works,
            Railyard,
            Stockyard,
        ];
}
