/*
 * Pays each car's road from the second on in three steps, cash, gold, blueprints and food growing
 * with the step and with the stage that Campaign ties to the car, while premium keys and posters
 * wait for the last.
 */
namespace Kova.Authoring;

/// <summary>The three distance milestones of every driving level but the first.</summary>
internal sealed class DrivingRewardGenerator : TableGenerator<DrivingRewardConfig>
{
    /// <summary>
    /// Sections count from 0, so 2 is the third and last.
    /// </summary>
    private const int Destination = 2;

    /// <summary>
    /// Size runs 1, 2, 3 over the sections: car 1 gets 20, 40, then 60 gold.
    /// </summary>
    protected override IEnumerable<DrivingRewardConfig> Rows() =>
        from car in Figures.Between(1, Ids.CarCount - 1)
        from section in Figures.Between(0, Destination)
        let stage = Campaign.StageOfCar(car)
        let size = section + 1
        select new DrivingRewardConfig
        {
            name = $"{Ids.DrivingLevel(car)}_{section}",
            LevelID = Ids.DrivingLevel(car),
            LevelSection = section,
            CashReward = Figures.Tidy(400 * size * Campaign.Cash(stage)),
            GoldReward = size * (15 + 5 * car),
            EquipmentToken = Figures.Whole(3 * size * Campaign.Blueprints(stage)),
            NormalKeys = section == Destination ? 0 : size,
            PremiumKeys = section == Destination ? 1 : 0,
            HeroFood = Figures.Tidy(15 * size * Campaign.Food(stage)),
            HeroPosters = section == Destination ? 5 : 0,
            HeroPosterType = section == Destination ? Campaign.Hero(car) : "",
            TechPartKeys = section == Destination && car >= 3 ? 1 : 0,
        };
}
