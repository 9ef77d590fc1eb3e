namespace Kova.Content;

/// <summary>The plans that later stages deal among the first ones: wider floors, walls of blocks and rooms of three storeys.</summary>
public static partial class Layouts
{
    /// <summary>A long walk along the top, and blocks below to hide behind.</summary>
    public static RoomPlan Overpass { get; } =
        new(
            "overpass",
            """
            ......================......
            ...===................===...
            ___2_____#____1___#______3__
            """
        );

    /// <summary>Stairs up to the door side, each a storey higher.</summary>
    public static RoomPlan Stairwell { get; } =
        new(
            "stairwell",
            """
            ..................==3=..
            ..............====......
            ..........====..........
            ___1______2_________3___
            """
        );

    /// <summary>A field of low blocks: every step is over one.</summary>
    public static RoomPlan Bunker { get; } =
        new(
            "bunker",
            """
            .......====......====.......
            ___1_##____##_2_##____##_3__
            """
        );

    /// <summary>A balcony of two storeys by the entrance, and open floor towards the door.</summary>
    public static RoomPlan Balcony { get; } =
        new(
            "balcony",
            """
            .==3==..................
            .=====.....====.........
            ______1______#____2_____
            """
        );

    /// <summary>A block at each end with a ledge over it, and the fight between.</summary>
    public static RoomPlan Ramparts { get; } =
        new(
            "ramparts",
            """
            ..====..............====..
            __##______2__1______##_3__
            """
        );

    /// <summary>Ledges that rise in waves, so that the high ground keeps moving.</summary>
    public static RoomPlan Terraces { get; } =
        new(
            "terraces",
            """
            ..........====..........====..
            ......====....====..====......
            ___2______1_________3_____2___
            """
        );

    /// <summary>A narrow room with one ledge over the whole floor: up or down, never away.</summary>
    public static RoomPlan Corridor { get; } =
        new(
            "corridor",
            """
            ..==============1===..
            _____3_______2________
            """
        );

    /// <summary>Two towers with a gap between, and open floor under both.</summary>
    public static RoomPlan Chasm { get; } =
        new(
            "chasm",
            """
            ..===2==..........=3===...
            ..======..........======..
            ___1___________2__________
            """
        );

    /// <summary>Steps down from the entrance into a pit of blocks.</summary>
    public static RoomPlan Quarry { get; } =
        new(
            "quarry",
            """
            ..====2.................
            ......====..............
            __1_______#_##__##_#_3__
            """
        );

    /// <summary>A long low wall in the middle to jump over, and shelves on either side.</summary>
    public static RoomPlan Blockade { get; } =
        new(
            "blockade",
            """
            ....====............====....
            ___2_______######_______1___
            """
        );

    /// <summary>Short ledges scattered at two heights, like stepping stones.</summary>
    public static RoomPlan Stones { get; } =
        new(
            "stones",
            """
            ......==.....==.....==......
            ...==....==.....==.....==...
            ___3__________1________2____
            """
        );

    /// <summary>One wide stage in the middle, and the floor around it.</summary>
    public static RoomPlan Podium { get; } =
        new(
            "podium",
            """
            ..........==1==.........
            .......==========.......
            ___2______________3_____
            """
        );

    /// <summary>Three storeys of ledges on the left, the floor on the right: the climb is the fight.</summary>
    public static RoomPlan Lookout { get; } =
        new(
            "lookout",
            """
            ...==3=.................
            ......====..............
            ...====.....====........
            ____________1_____#_2___
            """
        );

    /// <summary>The mirror of the lookout, climbing towards the door.</summary>
    public static RoomPlan Crowsnest { get; } =
        new(
            "crowsnest",
            """
            ..................=2==..
            ..............====......
            ........====.....====...
            ___1__#_____________3___
            """
        );

    /// <summary>A wide open floor with nothing but two blocks and a ledge high above the middle.</summary>
    public static RoomPlan Plaza { get; } =
        new(
            "plaza",
            """
            ...........==3==.............
            ........===.....===..........
            ___1_____#____________#___2__
            """
        );

    /// <summary>Ledges that step down from the middle to both walls.</summary>
    public static RoomPlan Roofs { get; } =
        new(
            "roofs",
            """
            ..........====2=..........
            ......====.......====.....
            ..====...............====.
            ___1________3_________2___
            """
        );

    /// <summary>A row of short ledges over a row of blocks: high and low ground all the way.</summary>
    public static RoomPlan Arcade { get; } =
        new(
            "arcade",
            """
            ....==2=....====....=3==....
            ___1_##______##______##_____
            """
        );

    /// <summary>A small room, with a shelf at the back to hide on.</summary>
    public static RoomPlan Cellar { get; } =
        new(
            "cellar",
            """
            ...........====...
            ___2___#____1_____
            """
        );

    /// <summary>A long gallery over a floor broken by blocks.</summary>
    public static RoomPlan Cloister { get; } =
        new(
            "cloister",
            """
            ....=1======================....
            ___3____##______2______##_______
            """
        );

    /// <summary>A ladder of ledges in the middle, three storeys up.</summary>
    public static RoomPlan Spire { get; } =
        new(
            "spire",
            """
            ..........=3==..........
            .......====..====.......
            ..........====..........
            ___1_____________#_2____
            """
        );

    /// <summary>Two ledges that overlap in the middle, so that one can be jumped to from the other.</summary>
    public static RoomPlan Crossing { get; } =
        new(
            "crossing",
            """
            .............========.....
            .....=2=======............
            ___1__________#_______3___
            """
        );

    /// <summary>A floor of blocks by the entrance, and high ground by the door.</summary>
    public static RoomPlan Rubble { get; } =
        new(
            "rubble",
            """
            ..................====..
            .............=====......
            ___#_##_#_1_________2___
            """
        );

    /// <summary>Twin towers of three storeys at the walls, and the floor free between.</summary>
    public static RoomPlan Gatehouse { get; } =
        new(
            "gatehouse",
            """
            ..=3==................==1=..
            ..====................====..
            ..====................====..
            ____________2_____#_________
            """
        );

    /// <summary>A long shallow rise of short ledges, a storey at a time.</summary>
    public static RoomPlan Ramp { get; } =
        new(
            "ramp",
            """
            ......................====...
            ...............=====.........
            ........=====................
            ___2___________1________3____
            """
        );

    /// <summary>A narrow causeway of blocks across the middle, and a ledge over each end.</summary>
    public static RoomPlan Causeway { get; } =
        new(
            "causeway",
            """
            ..====................====..
            ________#####_2_#####___1___
            """
        );

    /// <summary>A floor and a gallery over its whole back half: the fight is split in two storeys.</summary>
    public static RoomPlan Mezzanine { get; } =
        new(
            "mezzanine",
            """
            ..........=======3========
            ____1_______________2_____
            """
        );

    /// <summary>Ledges on both walls, three storeys up, and a hollow in the middle where everything meets.</summary>
    public static RoomPlan Hollow { get; } =
        new(
            "hollow",
            """
            ..==2=..............=3==..
            ..====..............====..
            ..====..............====..
            _________1______#_________
            """
        );

    /// <summary>Short ledges that zigzag up and down across the room.</summary>
    public static RoomPlan Zigzag { get; } =
        new(
            "zigzag",
            """
            ........===........===........
            ....===.......===.......===...
            ___2_______1________3_________
            """
        );

    /// <summary>A row of blocks with gaps, each with a short ledge above: cover all the way along.</summary>
    public static RoomPlan Battlements { get; } =
        new(
            "battlements",
            """
            ...==.....==.....==.....==...
            ___##_1___##__2__##_____##_3_
            """
        );

    /// <summary>A catwalk two storeys up along the middle, with one step up to it at either end.</summary>
    public static RoomPlan Catwalk { get; } =
        new(
            "catwalk",
            """
            ......==============......
            ..====..............====..
            ___1________2_________3___
            """
        );

    /// <summary>A pit in the middle walled by blocks, with ledges over its rims.</summary>
    public static RoomPlan Sump { get; } =
        new(
            "sump",
            """
            ......===........===......
            ___1__###________###__2___
            """
        );

    /// <summary>A tall tower of three storeys in the middle, and the floor around it.</summary>
    public static RoomPlan Bastion { get; } =
        new(
            "bastion",
            """
            ...........=2=...........
            ..........=====..........
            ..........=====..........
            ___1___#____________3____
            """
        );

    /// <summary>Ledges that climb back and forth over each other, three storeys up.</summary>
    public static RoomPlan Switchback { get; } =
        new(
            "switchback",
            """
            .............====3.....
            ......=======..........
            .............=======...
            ___1________2__________
            """
        );

    /// <summary>A long gantry at the top, a block under each end to climb by, and a wide floor.</summary>
    public static RoomPlan Gantry { get; } =
        new(
            "gantry",
            """
            .....==================.....
            ..===..................===..
            __#_______1____2________#3__
            """
        );

    /// <summary>A long, low room: a floor of low blocks and short shelves, and nowhere to stand still.</summary>
    public static RoomPlan Strip { get; } =
        new(
            "strip",
            """
            ......==.......==.......==.......
            ___1_#____##_______##_____#__2___
            """
        );
}
