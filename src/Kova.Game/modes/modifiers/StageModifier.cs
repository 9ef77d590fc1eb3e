namespace com.quorvane.KOVA;

/// <summary>A rule that changes a whole looting run.</summary>
public enum StageModifier
{
    CupidsArrow = 0,
    DeathDuplication = 1,
    EnemyHealthRegeneration = 2,
    EnemyTakeover = 3,
    HeavyFog = 4,
    HeavyGravity = 5,
    HeavyHits = 6,
    HurricaneWinds = 7,
    JammedWeapon = 8,
    TheOne = 9,
    ToxicRooms = 10,
    Incinerate = 11,
    Regenerate = 12,
}
