namespace com.quorvane.KOVA;

/// <summary>The variations within one world theme.</summary>
[Flags]
public enum SubWorldTheme
{
    None = 0,
    SubWorldTheme1 = 1 << 0,
    SubWorldTheme2 = 1 << 1,
    SubWorldTheme3 = 1 << 2,
    SubWorldTheme4 = 1 << 3,
    SubWorldTheme5 = 1 << 4,
    SubWorldTheme6 = 1 << 5,
    All = -1,
}
