/*
 * Lists the hand-written data that RoadPlan grows each road from. RoadPlan drops the spaces in a
 * road string, turns each letter into one section and adds a start and a finish, so the first
 * road's 14 letters make 16 sections. Roughness runs evenly from its first number to its second
 * over those sections. An entry that leaves out Pace keeps Route's 14.
 */
namespace Kova.Content;

/// <summary>The road of each driving level, in the garage's order.</summary>
public static class Routes
{
    /// <summary>
    /// Built on first use and then kept, so each Route caches its plan just once. An entry's Index
    /// equals its place in the array; keep it so when adding one.
    /// </summary>
    public static Route[] All =>
        field ??= [
            new(0, Seed: 7, Landscapes.Sunset, "hbd jxh crb ujx db") { Roughness = (0.5f, 0.68f) },
            new(1, Seed: 11, Landscapes.Sunset, "hbjd rxwu pcjb hurd xpub jx") { Roughness = (0.55f, 1f) },
            new(2, Seed: 23, Landscapes.PolarNight, "djbh urxp wcuj bdrp uxcw ujbr")
            {
                Roughness = (0.7f, 1.15f),
                Pace = 15f,
            },
            new(3, Seed: 31, Landscapes.Scrapyard, "hbjd xrbu pcjb hxrd uxpb jbdh ux") { Roughness = (0.7f, 1.15f) },
            new(4, Seed: 37, Landscapes.NeonCity, "hjbd rjxu bpjh drxb ujpc hbjx dhuj")
            {
                Roughness = (0.7f, 1.15f),
                Pace = 17f,
            },
            new(5, Seed: 41, Landscapes.Farmland, "hbuw djrx pbhc ujbd wxrh bpjd uhjx")
            {
                Roughness = (0.75f, 1.2f),
                Pace = 15f,
            },
            new(6, Seed: 43, Landscapes.Warzone, "dbxh rxbu pxjb hcxd ubrx jbpd xhub") { Roughness = (0.75f, 1.2f) },
            new(7, Seed: 47, Landscapes.Suburbs, "hjbu drjx whpb jcud hxbj rpdu bwjh jx")
            {
                Roughness = (0.75f, 1.2f),
                Pace = 16f,
            },
            new(8, Seed: 53, Landscapes.Swamp, "dwbh uxrw pcbj hwdx brju wpdb xhcj bu")
            {
                Roughness = (0.75f, 1.25f),
                Pace = 15f,
            },
            new(9, Seed: 59, Landscapes.Harbour, "hbrd xjub pcwh rdjx bupw hjcb drxu jbhd")
            {
                Roughness = (0.8f, 1.25f),
                Pace = 15f,
            },
            new(10, Seed: 61, Landscapes.Volcano, "hjjd rxjb upjh cjdx bjrp ujhd xjbc rjuh jx")
            {
                Roughness = (0.8f, 1.3f),
                Pace = 18f,
            },
        ];
}
