namespace com.quorvane.KOVA;

// Raising the value of the token that a GetOrAdd returns keeps one token for each category and key.
public sealed partial class RewardDrop
{
    public int GetTokenCount(TokenCategory category)
    {
        var count = 0;
        foreach (var token in dropTokens)
        {
            if (token.tokenCategory == category)
                count += token.tokenValue;
        }
        return count;
    }

    public DropToken GetOrAddEquipmentDropToken(TokenType tokenType) =>
        dropTokens.Find(token => token.tokenCategory == TokenCategory.Equipment && token.tokenType == tokenType)
        ?? AddToken(TokenCategory.Equipment, tokenType.ToString(), tokenType);

    public DropToken GetOrAddCarDropToken(string tokenID) => GetOrAddToken(TokenCategory.Car, tokenID);

    public DropToken GetOrAddHeroDropToken(string heroID) => GetOrAddToken(TokenCategory.Hero, heroID);

    internal DropToken AddToken(TokenCategory category, string id, TokenType type = TokenType.None)
    {
        var token = new DropToken
        {
            tokenCategory = category,
            tokenID = id,
            tokenType = type,
        };
        dropTokens.Add(token);
        return token;
    }

    private DropToken GetOrAddToken(TokenCategory category, string id) =>
        dropTokens.Find(token => token.tokenCategory == category && token.tokenID.FastCompare(id))
        ?? AddToken(category, id);

    private void MergeToken(DropToken token)
    {
        if (token.tokenCategory is TokenCategory.Equipment)
            GetOrAddEquipmentDropToken(token.tokenType).tokenValue += token.tokenValue;
        else if (token.tokenCategory is TokenCategory.Car or TokenCategory.Hero)
            GetOrAddToken(token.tokenCategory, token.tokenID).tokenValue += token.tokenValue;
    }
}
