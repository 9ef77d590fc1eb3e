namespace Kova.Authoring;

/// <summary>The star prices of each hero in the catalogue. All but the first can also be bought.</summary>
internal sealed class HeroUpgradeGenerator : TableGenerator<HeroUpgrade>
{
    protected override IEnumerable<HeroUpgrade> Rows() =>
        HeroCatalogue.Collection.HeroDefinitions.Select(
            (hero, index) =>
                new HeroUpgrade
                {
                    name = hero.typeID,
                    HeroId = hero.typeID,
                    Posters1Star = 10 + 10 * index,
                    Posters2Star = 20,
                    Posters3Star = 40,
                    Posters4Star = 70,
                    Posters5Star = 110,
                    BuyOutrightId = index == 0 ? "" : $"{hero.typeID}_unlock",
                }
        );
}
