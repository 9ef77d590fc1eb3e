/*
 * Builds the tiles that packs and popups show for a bundle. PopulateStandardList runs through the
 * content in a fixed sequence, and as NewTile appends at once, the order of the calls is the order
 * on screen. Amounts go through Show, which skips what is not positive, while whole items go
 * through ShowWholeItems. Tiles are added after whatever the list already holds; it is not cleared
 * first. Experience and crateCount get no tile.
 */
namespace com.quorvane.KOVA;

public static partial class RewardUtils
{
    /// <summary>Appends a tile for each thing in the bundle, in the order of packs and popups.</summary>
    public static void PopulateStandardList(
        GameManager gameManager,
        RewardDrop rewardDrop,
        IList<RewardItemGeneric> list,
        bool groupEquipmentBlueprints,
        bool showRevivesText
    )
    {
        // Adds the tile before it is filled, so a caller must take one only when there is
        // something to show.
        RewardItemGeneric NewTile()
        {
            var tile = new RewardItemGeneric(gameManager);
            list.Add(tile);
            return tile;
        }

        void Show(int amount, Action<RewardItemGeneric, int> show)
        {
            // The test comes before NewTile, as a tile taken for a zero amount would stay in the
            // list blank.
            if (amount > 0)
                show(NewTile(), amount);
        }

        Show(rewardDrop.normalGachaKey, (tile, count) => tile.ShowKey(count, CrateGachaType.Normal));
        Show(rewardDrop.premiumGachaKey, (tile, count) => tile.ShowKey(count, CrateGachaType.Premium));
        Show(rewardDrop.sGradeGachaKey, (tile, count) => tile.ShowKey(count, CrateGachaType.SGrade));
        Show(rewardDrop.techPartsKeys, (tile, count) => tile.ShowKey(count, CrateGachaType.TechParts));
        Show(rewardDrop.cash.Total, (tile, count) => tile.ShowCash(count));
        Show(rewardDrop.gold.Total, (tile, count) => tile.ShowGold(count));

        if (groupEquipmentBlueprints)
        {
            // All slots are summed into one tile, with None standing for no particular slot.
            // Blueprints of 3 and 4 for two slots show as a single 7 here, but as two tiles in the
            // other branch.
            Show(
                rewardDrop.GetTokenCount(TokenCategory.Equipment),
                (tile, count) => tile.ShowBlueprint(TokenType.None, count)
            );
        }
        else
        {
            foreach (var token in TokensOf(rewardDrop, TokenCategory.Equipment))
                NewTile().ShowBlueprint(token.tokenType, token.tokenValue);
        }

        // NewTile is passed on as a delegate, so the items land in the same list at this point of
        // the sequence.
        ShowWholeItems(rewardDrop, NewTile);
        Show(rewardDrop.GetTokenCount(TokenCategory.Car), (tile, count) => tile.ShowScrap(count));
        Show(rewardDrop.revives, (tile, count) => tile.ShowRevives(count, showRevivesText));
        Show(rewardDrop.adSkipTickets, (tile, count) => tile.ShowAdSkipTickets(count));
        Show(rewardDrop.merchantTokens, (tile, count) => tile.ShowMerchantTokens(count));
        Show(rewardDrop.survivalTokens, (tile, count) => tile.ShowSurvivalTokens(count));
        Show(rewardDrop.piggyBankTokens, (tile, count) => tile.ShowPiggyBankTokens(count));
        Show(rewardDrop.skillTokens, (tile, count) => tile.ShowSkillTokens(count));
        // Events and heroes get a tile for each entry rather than one sum, since the tile needs
        // the entry's id.
        foreach (var entry in rewardDrop.eventTokens)
            Show(entry.amount, (tile, count) => tile.ShowEventTokens(count, entry.eventId));
        Show(rewardDrop.heroFood, (tile, count) => tile.ShowHeroFood(count));
        foreach (var token in TokensOf(rewardDrop, TokenCategory.Hero))
            Show(token.tokenValue, (tile, count) => tile.ShowHeroPosters(token.tokenID, count));
    }

    private static void ShowWholeItems(RewardDrop rewardDrop, Func<RewardItemGeneric> newTile)
    {
        // The filter runs as the loop advances, so a missing config is logged when its entry is
        // reached and the entries after it are still shown. Car pieces carry no config and aren't
        // filtered.
        foreach (var item in rewardDrop.equipmentDrops.Where(item => IsShowable(item.config)))
            newTile().ShowEquipment(item.config, item.rarity);
        foreach (var part in rewardDrop.techPartsDrops.Where(part => IsShowable(part.config)))
            newTile().ShowTechParts(part.config, part.rarity);
        foreach (var piece in rewardDrop.carPieceDrops)
            newTile().ShowCarPiece(piece.carTypeID, piece.pieceOrder);
    }

    /// <summary>
    /// Logs as well as tests, so call it once for each entry, or the same error is logged again.
    /// </summary>
    private static bool IsShowable(object? config)
    {
        if (config == null)
            Log.Error("Can't populate RewardItemGeneric - equipmentDrop.config is null!");
        return config != null;
    }
}
