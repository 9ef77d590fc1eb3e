namespace Kova.Content;

/// <summary>
/// Deals the prizes that fly where only a boosted jump gets to, in turn, so that every level has some of each. Scrap
/// is not among them: it lies on the road (<see cref="SectionPlan.Prize"/>).
/// </summary>
public sealed class PrizeDeck(bool withHeroPrizes)
{
    private const DrivingCollectableDropType Gold = DrivingCollectableDropType.Gold;
    private const DrivingCollectableDropType Blueprints = DrivingCollectableDropType.EquipmentToken;

    private readonly DrivingCollectableDropType[] _cards = withHeroPrizes
        ? [Gold, DrivingCollectableDropType.HeroFood, Blueprints, DrivingCollectableDropType.HeroPoster]
        : [Gold, Gold, Blueprints];

    private int _dealt;

    public DrivingCollectableDropType Deal() => _cards[_dealt++ % _cards.Length];
}
