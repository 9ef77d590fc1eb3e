namespace com.quorvane.KOVA;

/// <summary>Which of a boss's turrets are meant.</summary>
[Flags]
public enum TurretIndex
{
    None = 0,
    Turrent_1 = 1,
    Turrent_2 = 2,
    Turrent_3 = 4,
    Turrent_4 = 8,
    Turrent_5 = 16,
    Turrent_6 = 32,
    Turrent_7 = 64,
    Turrent_8 = 128,
    All = -1,
}
