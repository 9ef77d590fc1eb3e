namespace com.quorvane.KOVA.ui;

/// <summary>A tile that shows one reward in a pack or a popup.</summary>
// TODO: show the reward.
public sealed class RewardItemGeneric
{
    public RewardItemGeneric(GameManager gameManager) { }

    public void ShowKey(int amount, CrateGachaType keyType) { }

    public void ShowCash(int amount) { }

    public void ShowGold(int amount) { }

    public void ShowBlueprint(TokenType tokenType, int amount) { }

    public void ShowEquipment(EquipmentConfig config, EquipmentRarity rarity) { }

    public void ShowTechParts(TechPartsConfig config, EquipmentRarity rarity) { }

    public void ShowCarPiece(string carTypeID, CarPieceOrder pieceOrder) { }

    public void ShowScrap(int amount) { }

    public void ShowRevives(int amount, bool includeReviveText) { }

    public void ShowAdSkipTickets(int amount) { }

    public void ShowMerchantTokens(int amount) { }

    public void ShowSurvivalTokens(int amount) { }

    public void ShowPiggyBankTokens(int amount) { }

    public void ShowSkillTokens(int amount) { }

    public void ShowEventTokens(int amount, string eventId) { }

    public void ShowHeroFood(int amount) { }

    public void ShowHeroPosters(string heroID, int count) { }
}
