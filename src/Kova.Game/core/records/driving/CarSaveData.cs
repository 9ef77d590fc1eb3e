/*
 * Keeps a car's saved upgrade levels in separate fields and reaches them by CarUpgradeType through
 * the Levels table. Each table entry returns a reference to its field, so the same table serves
 * reading and writing. The position in the table must equal the enum value, or levels would land
 * in the wrong field. Three kinds are no longer in use; IsInUse keeps them out of the getter and
 * setter, and Level leaves them out of its sum.
 */
namespace com.quorvane.KOVA;

/// <summary>One car: its upgrade levels and the pieces collected towards it.</summary>
public sealed class CarSaveData
{
    public string carTypeID = "";

    [Saved]
    private int _engineLvl;

    [Saved]
    private int _transmissionLvl;

    [Saved]
    private int _gripLvl;

    [Saved]
    private int _wheelLvl;

    [Saved]
    private int _gunLvl;

    [Saved]
    private int _ammoLvl;

    [Saved]
    private int _boostLvl;

    [Saved]
    private int _boostAmountLvl;

    [Saved]
    private int _weightLvl;

    [Saved]
    private int _zombieKitLvl;

    [Saved]
    private int _fuelLvl;

    [Saved]
    private int _matchPlayed;

    [Saved]
    private int _carToken;

    [Saved]
    private int _carPieceAcquired;

    [Saved]
    private bool _unlocked;
    /// <summary>
    /// Needs at least as many places as Levels has entries. Callers share this one array, so
    /// whoever keeps the levels for later must copy them.
    /// </summary>
    private readonly int[] _upgradeLevels = new int[(int)CarUpgradeType.TotalUpgradeType];

    // In the order of CarUpgradeType.
    private static readonly FieldOf<CarSaveData, int>[] Levels =
    [
        c => ref c._engineLvl,
        c => ref c._transmissionLvl,
        c => ref c._gripLvl,
        c => ref c._wheelLvl,
        c => ref c._gunLvl,
        c => ref c._ammoLvl,
        c => ref c._boostLvl,
        c => ref c._boostAmountLvl,
        c => ref c._weightLvl,
        c => ref c._zombieKitLvl,
        c => ref c._fuelLvl,
    ];

    public int MatchPlayed
    {
        get => _matchPlayed;
        set => _matchPlayed = value;
    }
    public int CarToken
    {
        get => _carToken;
        set => _carToken = value;
    }
    public int CarPieceAcquired
    {
        get => _carPieceAcquired;
        set => _carPieceAcquired = value;
    }
    public bool Unlocked
    {
        get => _unlocked;
        set => _unlocked = value;
    }

    /// <summary>The sum of the upgrades in use.</summary>
    public int Level =>
        _engineLvl + _transmissionLvl + _wheelLvl + _gunLvl + _boostLvl + _weightLvl + _zombieKitLvl + _fuelLvl;

    /// <summary>Every level by <see cref="CarUpgradeType"/>, in a buffer that each read refills.</summary>
    public int[] UpgradeLevels
    {
        get
        {
            // Fills in the unused kinds too: a saved grip level of 3 appears here at index 2,
            // while GetUpgradeLevel gives 0 for it.
            for (var kind = 0; kind < Levels.Length; kind++)
                _upgradeLevels[kind] = Levels[kind](this);
            return _upgradeLevels;
        }
    }

    public int GetUpgradeLevel(CarUpgradeType type) => IsInUse(type) ? Levels[(int)type](this) : 0;

    public void SetUpgradeLevel(CarUpgradeType type, int level)
    {
        // A kind that is unused or out of range is ignored without an error.
        if (IsInUse(type))
            Levels[(int)type](this) = level;
    }

    private static bool IsInUse(CarUpgradeType type) =>
        (uint)type < Levels.Length
        && type
            is not (
                CarUpgradeType.NotUsing_Grip
                or CarUpgradeType.NotUsing_Ammo
                or CarUpgradeType.NotUsing_BoostAmount
            );
}
