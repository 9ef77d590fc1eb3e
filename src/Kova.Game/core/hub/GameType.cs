namespace com.quorvane.KOVA;

/// <summary>The kind of run last loaded.</summary>
public enum GameType
{
    None,
    Driving,
    SkillLooting,
}
