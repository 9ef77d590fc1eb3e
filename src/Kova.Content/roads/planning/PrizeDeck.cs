namespace Kova.Content;

/// <summary>Deals the pickups that are better than coins, in turn, so that every level has some of each.</summary>
public sealed class PrizeDeck(bool withHeroPrizes)
{
    private const DrivingCollectableDropType Scrap = DrivingCollectableDropType.CarToken;
    private const DrivingCollectableDropType Gold = DrivingCollectableDropType.Gold;

    private readonly DrivingCollectableDropType[] _cards = withHeroPrizes
        ?
        [
            Scrap,
            Gold,
            Scrap,
            DrivingCollectableDropType.HeroFood,
            Scrap,
            DrivingCollectableDropType.EquipmentToken,
            Scrap,
            DrivingCollectableDropType.HeroPoster,
        ]
        : [Scrap, Gold, Scrap, Scrap, Gold, Scrap, DrivingCollectableDropType.EquipmentToken, Scrap];

    private int _dealt;

    public DrivingCollectableDropType Deal() => _cards[_dealt++ % _cards.Length];
}
