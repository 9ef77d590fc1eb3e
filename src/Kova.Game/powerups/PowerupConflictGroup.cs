namespace com.quorvane.KOVA;

/// <summary>Powerups of one group exclude each other.</summary>
public enum PowerupConflictGroup
{
    NoConflict = 0,
    EnemyPiercingOrBounce = 1,
    FungiOrSeaweedFruit = 2,
    NumberOfConflictGroup = 3,
}
