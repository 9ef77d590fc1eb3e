/*
 * Keeps a slot's balance as earned minus spent, and reports each completed spend to ResourceState
 * under the slot's type.
 */
namespace com.quorvane.KOVA;

/// <summary>The account of one equipment slot's blueprints.</summary>
public sealed class TokenSaveData(TokenType tokenType)
{
    [Saved]
    private int _tokenEarned;

    [Saved]
    private int _tokenSpend;

    [Saved]
    private TokenType _tokenType = tokenType;

    private TokenSaveData()
        : this(TokenType.None) { }

    public int Tokens => _tokenEarned - _tokenSpend;
    public int TokenEarned => _tokenEarned;
    public int TokenSpend => _tokenSpend;
    public TokenType TokenType => _tokenType;

    public bool HasEnoughToken(int amount) => Tokens >= amount;

    public void AddToken(int amount) => _tokenEarned += amount;

    /// <summary>
    /// A request above the balance returns silently, before anything is spent or reported; ask
    /// HasEnoughToken first where the outcome matters. AddToken reports no change to ResourceState.
    /// </summary>
    public void SpendToken(int amount)
    {
        if (!HasEnoughToken(amount))
            return;
        _tokenSpend += amount;
        ResourceState.instance.changedTokens.Add(_tokenType);
    }
}
