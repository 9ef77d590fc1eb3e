/*
 * Keeps the balance as two running totals, earned and spent, so spending never lowers TokenEarned.
 */
namespace com.quorvane.KOVA;

/// <summary>An account of car tokens, the scrap that pays for car upgrades.</summary>
public sealed class CarTokenSaveData(string carTypeID)
{
    [Saved]
    private int _tokenEarned;

    [Saved]
    private int _tokenSpend;

    [Saved]
    private string _carTypeID = carTypeID;

    private CarTokenSaveData()
        : this("") { }

    public int Token => _tokenEarned - _tokenSpend;
    public int TokenEarned => _tokenEarned;
    public string CarTypeID => _carTypeID;

    public bool HasEnoughToken(int amount) => Token >= amount;

    public void AddToken(int amount) => _tokenEarned += amount;

    /// <summary>
    /// Gives no sign when the balance is too small and nothing is spent: with 50 earned and 30
    /// spent, a request for 25 leaves both totals alone.
    /// </summary>
    public void SpendToken(int amount)
    {
        if (HasEnoughToken(amount))
            _tokenSpend += amount;
    }
}
