namespace com.quorvane.KOVA;

/// <summary>Units of size, each 1024 times the one before.</summary>
public enum FileSizeUnit
{
    Byte,
    Kilobyte,
    Megabyte,
    Gigabyte,
    Terabyte,
}
