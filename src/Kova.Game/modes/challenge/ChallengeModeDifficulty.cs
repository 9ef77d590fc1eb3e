namespace com.quorvane.KOVA;

/// <summary>The difficulties of the daily challenge.</summary>
public enum ChallengeModeDifficulty : byte
{
    Normal = 0,
    Hard = 1,
    Apocalypse = 2,
}
