/*
 * Keeps a hero's balance as the difference between two running totals, earned and spent.
 */
namespace com.quorvane.KOVA;

/// <summary>The account of one hero's posters.</summary>
public sealed class HeroTokenSaveData(string heroID)
{
    [Saved]
    private string _heroID = heroID;

    [Saved]
    private int _earnt;

    [Saved]
    private int _spent;

    private HeroTokenSaveData()
        : this("") { }

    public string HeroID => _heroID;
    public int Earnt => _earnt;
    public int Spent => _spent;
    public int Balance => _earnt - _spent;

    public void Add(int value) => _earnt += value;

    /// <summary>
    /// Spends all or nothing: with a balance of 20, asking for 25 returns false and changes neither
    /// total.
    /// </summary>
    public bool Spend(int value)
    {
        if (Balance < value)
            return false;
        _spent += value;
        return true;
    }
}
