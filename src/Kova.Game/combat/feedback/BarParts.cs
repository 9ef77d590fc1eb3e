namespace com.quorvane.KOVA;

/// <summary>The few things that health bars do to their parts. A part that a bar lacks is skipped.</summary>
internal static class BarParts
{
    public static void Fill(this Transform? anchor, float share) =>
        anchor?.LocalScale = anchor.LocalScale with { X = share };

    public static void Show(this WorldText? text, int number)
    {
        Span<char> digits = stackalloc char[12];
        number.TryFormat(digits, out int length);
        text?.Write(digits[..length]);
    }
}
