/*
 * Adds a command-line option that turns text such as 1280x720 into a size in pixels. The parser
 * calls Parse only when the flag is given; ValueIn supplies the screen's defaults when it is
 * absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Kova.Desktop;

/// <summary>The "--size WxH" flag.</summary>
public sealed class WindowSizeOption : Option<Vector2Int>
{
    private const int Smallest = 200;
    private const int Largest = 8192;

    public WindowSizeOption()
        : base("--size")
    {
        Description = $"The window's size; {Screen.DefaultWidth}x{Screen.DefaultHeight} by default.";
        HelpName = "WxH";
        CustomParser = Parse;
    }

    public Vector2Int ValueIn(ParseResult line) =>
        line.GetResult(this) is null ? new(Screen.DefaultWidth, Screen.DefaultHeight) : line.GetValue(this);

    private static Vector2Int Parse(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // Exactly two parts must come out of the split, so 1280X720 passes while 1280 and
        // 1280x720x2 both end in the error below.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new(x, y);
        result.AddError(
            $"--size takes a width and a height from {Smallest} to {Largest}, as in 1280x720, not '{text}'."
        );
        return default;
    }

    /// <summary>
    /// Null stands for text that is no whole number as well as for one out of range: 200 and 8192
    /// pass, 199 does not.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= Smallest and <= Largest ? side : null;
}
