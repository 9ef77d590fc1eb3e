namespace Kova.Authoring;

/// <summary>The stat of both kinds of tech part at every rarity. They have no levels, so rarity counts for more.</summary>
internal sealed class TechPartGenerator : TableGenerator<TechPartsMetaConfig>
{
    protected override IEnumerable<TechPartsMetaConfig> Rows() =>
        from type in Enum.GetValues<TechPartsType>().SkipLast(1)
        from rarity in Figures.Rarities
        let scale = Growth.RarityBaseScale((int)rarity) * Growth.RarityLevelScale((int)rarity)
        select new TechPartsMetaConfig
        {
            name = $"{type}_{rarity}",
            TechPartsType = type,
            Rarity = rarity,
            Attack = type == TechPartsType.Attack ? Figures.Whole(5 * scale) : 0,
            Health = type == TechPartsType.Defence ? Figures.Whole(25 * scale) : 0,
        };
}
