/*
 * Chooses hazards by matching the plan's name exactly and builds new templates on each call; any
 * other name yields an empty list.
 */
namespace Kova.Content;

/// <summary>Which hazards stand in which room.</summary>
public static class HazardRooms
{
    /// <summary>
    /// Floor pieces sit at y 0 and ledges one storey up, while the weight hangs from the plan's
    /// height. The third crate's x, -5.6, is midway between -6 and -5.2, so it straddles the two
    /// below.
    /// </summary>
    public static IEnumerable<Template> In(RoomPlan plan) =>
        plan.Name switch
        {
            "sandpit" =>
            [
                Hazards.Quicksand(4f).At(0f, 0f),
                Hazards.WaterJet(3.6f).At(7.5f, 0f),
                Hazards.WarningLedge(6).At(-4.5f, RoomPlan.Storey),
            ],
            "works" =>
            [
                Hazards.TeleporterPair(new(-9f, 0f), new(9.5f, RoomPlan.Storey)),
                Hazards.Belt(6f).At(-3f, 0f),
                Hazards.CrumblingLedge(6).At(2.5f, RoomPlan.Storey),
                Hazards.AlarmCar().At(5.5f, 0f),
            ],
            "railyard" => [RoomSetPieces.Train(plan.Width), RoomSetPieces.SwingingWeight(5.4f).At(2.5f, plan.Height)],
            "stockyard" =>
            [
                Hazards.Crate().At(-6f, 0f),
                Hazards.Crate().At(-5.2f, 0f),
                Hazards.Crate().At(-5.6f, 0.8f),
                Hazards.TarPool(5f).At(5f, 0f),
            ],
            _ => [],
        };
}
