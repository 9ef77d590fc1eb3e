/*
 * Builds the end screen's tiles from a reward bundle. PopulateEndScreenList settles the order of
 * the kinds and asks EndScreenTiles for each one, which answers with a list of actions, one for
 * each tile to show. The caller then creates a tile, adds it to the list and runs the action on
 * it, so the helpers decide what a tile shows without creating any. Kinds with nothing to show
 * give an empty list, and those that this screen can't display log an error instead.
 */
using RewardType = com.quorvane.KOVA.RewardDrop.RewardType;

namespace com.quorvane.KOVA;

public static partial class RewardUtils
{
    /// <summary>
    /// Read from the enumeration, so a newly added kind reaches EndScreenTiles by itself and ends
    /// in its error arm until it gets one of its own.
    /// </summary>
    public static readonly RewardType[] allRewardTypes = Enum.GetValues<RewardType>();
    public static readonly RewardType[] heatModeRewardOrder = [RewardType.Gold, RewardType.SkillTokens];
    /// <summary>
    /// Kinds missing from this list are still shown, after these and in the order of the
    /// enumeration.
    /// </summary>
    public static readonly RewardType[] defaultRewardOrder =
    [
        RewardType.KeyTechParts,
        RewardType.KeyPremium,
        RewardType.KeyNormal,
        RewardType.Cash,
        RewardType.Gold,
        RewardType.DropTokens,
        RewardType.Equipment,
        RewardType.CarPieces,
        RewardType.Revives,
        RewardType.SkillTokens,
        RewardType.SurvivalTokens,
        RewardType.PiggyBankTokens,
    ];

    /// <summary>Appends the tiles of a run's rewards: the kinds of <paramref name="sortOrder"/> first, then the rest.</summary>
    public static void PopulateEndScreenList(
        GameManager gameManager,
        RewardDrop rewardDrop,
        IList<RewardItemEndScreen> list,
        bool groupBlueprints,
        RewardType[]? sortOrder = null
    )
    {
        // Union drops repeats and keeps the first place of each kind, so no kind is shown twice.
        // With heatModeRewardOrder the order is Gold, SkillTokens, KeyTechParts, KeyPremium,
        // KeyNormal, Cash, DropTokens and so on, and Gold is skipped where the default order names
        // it.
        foreach (var type in (sortOrder ?? []).Union(defaultRewardOrder).Union(allRewardTypes))
        {
            foreach (var refresh in EndScreenTiles(type, gameManager, rewardDrop, groupBlueprints))
            {
                var tile = new RewardItemEndScreen(gameManager);
                // The tile joins the list before it is filled, so a list that reacts to additions
                // sees it still blank.
                list.Add(tile);
                refresh(tile);
            }
        }
    }

    /// <summary>
    /// Grouping adds up all dropTokens, whatever their category, into one token that carries just
    /// the sum; otherwise each token gets its own tile. Hero posters are tokens too and appear
    /// there, which is why HeroPosters itself gives nothing. Experience has no tile either.
    /// </summary>
    private static IEnumerable<Action<RewardItemEndScreen>> EndScreenTiles(
        RewardType type,
        GameManager hub,
        RewardDrop drop,
        bool groupBlueprints
    ) =>
        type switch
        {
            RewardType.Gold => TileIfAny(drop.gold.Total, (tile, count) => tile.RefreshGoldReward(count)),
            RewardType.Cash => TileIfAny(drop.cash.Total, (tile, count) => tile.RefreshCoinReward(count)),
            RewardType.KeyNormal => KeyTile(CrateGachaType.Normal, drop.normalGachaKey),
            RewardType.KeyPremium => KeyTile(CrateGachaType.Premium, drop.premiumGachaKey),
            RewardType.KeyTechParts => KeyTile(CrateGachaType.TechParts, drop.techPartsKeys),
            RewardType.Revives => TileIfAny(drop.revives, (tile, count) => tile.RefreshRevives(count)),
            RewardType.SkillTokens => TileIfAny(drop.skillTokens, (tile, count) => tile.RefreshSkillTokens(count)),
            RewardType.PiggyBankTokens => TileIfAny(
                drop.piggyBankTokens,
                (tile, count) => tile.RefreshPiggyBankTokens(count)
            ),
            RewardType.HeroFood => TileIfAny(drop.heroFood, (tile, count) => tile.RefreshHeroFood(count)),
            RewardType.DropTokens when groupBlueprints => TileIfAny(
                drop.dropTokens.Sum(token => token.tokenValue),
                (tile, count) => tile.RefreshToken(new DropToken { tokenValue = count })
            ),
            RewardType.DropTokens => TileEach(drop.dropTokens, (tile, token) => tile.RefreshToken(token)),
            RewardType.Equipment => TileEach(drop.equipmentDrops, (tile, item) => tile.RefreshEquipment(item)),
            RewardType.CarPieces => TileEach(
                drop.carPieceDrops,
                (tile, piece) =>
                    tile.RefreshCarPiece(hub.GarageData.GetCarPieceSprite(piece.carTypeID, piece.pieceOrder))
            ),
            RewardType.KeySGrade => KeyTile(CrateGachaType.SGrade, drop.sGradeGachaKey),
            RewardType.AdSkipTickets => TileIfAny(
                drop.adSkipTickets,
                (tile, count) => tile.RefreshAdSkipTickets(count)
            ),
            RewardType.MerchantTokens => Unsupported(type, drop.merchantTokens),
            RewardType.TechParts => Unsupported(type, drop.techPartsDrops.Count),
            RewardType.EventTokens => Unsupported(type, drop.eventTokens.Count),
            RewardType.SurvivalTokens => Unsupported(type, drop.survivalTokens),
            RewardType.Experience or RewardType.HeroPosters => [],
            _ => Refuse($"Unrecognised {nameof(RewardType)} {type}"),
        };

    /// <summary>
    /// Zero and negative amounts give no tile. The action keeps the amount for when the tile
    /// exists.
    /// </summary>
    private static Action<RewardItemEndScreen>[] TileIfAny(int amount, Action<RewardItemEndScreen, int> refresh) =>
        amount > 0 ? [tile => refresh(tile, amount)] : [];

    private static Action<RewardItemEndScreen>[] KeyTile(CrateGachaType keyType, int amount) =>
        TileIfAny(amount, (tile, count) => tile.RefreshKeys(keyType, count));

    /// <summary>
    /// Unlike TileIfAny this doesn't look at amounts: an entry gets a tile even if its value is 0.
    /// </summary>
    private static IEnumerable<Action<RewardItemEndScreen>> TileEach<T>(
        List<T> entries,
        Action<RewardItemEndScreen, T> refresh
    )
    {
        // The entries are read lazily while the caller fills tiles, so a refresh must not change
        // this list. Each action holds its own entry, as the loop variable is new on each pass.
        foreach (var entry in entries)
            yield return tile => refresh(tile, entry);
    }

    /// <summary>
    /// The error is logged only if the bundle really holds some of this kind, so ordinary runs stay
    /// quiet.
    /// </summary>
    private static Action<RewardItemEndScreen>[] Unsupported(RewardType type, int amount) =>
        amount > 0 ? Refuse($"{nameof(RewardType)} {type} is not yet supported for {nameof(RewardItemEndScreen)}") : [];

    /// <summary>
    /// Returning an empty array lets an error stand as an arm of the switch, and the remaining
    /// kinds are still shown.
    /// </summary>
    private static Action<RewardItemEndScreen>[] Refuse(string error)
    {
        Log.Error(error);
        return [];
    }
}
