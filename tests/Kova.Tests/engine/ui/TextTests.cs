/*
 * Checks how marked-up text is read, measured, fitted to a box, spread and hit-tested. The tests
 * of measure and fit go through Set, which reads and arranges a TextLayout directly, without a
 * scene. The link and allocation tests show a Text widget through UITest instead and run frames,
 * because they depend on its place on screen and on the widget's own update.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public class TextTests : UITest
{
    [Theory]
    [InlineData("<b>a</b><color=#FF000080>b</color><size=120%>c</size><mspace=0.6em>d</mspace>", "abcd")]
    [InlineData("1 < 2 > 0 <what> <color=#12>", "1 < 2 > 0 <what> <color=#12>")]
    [InlineData("</color></size>stray<", "stray<")]
    [InlineData("lone \ud83d\ude97", "lone \ud83d\ude97")]
    public void KnownTagsVanishAndEverythingElseShows(string written, string shown) =>
        Assert.Equal(shown, Set(written, new TextStyle(), 1000, 100).ToString());

    [Fact]
    public void TagsChangeTheMeasure()
    {
        static float Width(string text) => Set(text, new TextStyle { Font = Font.Regular }, 1000, 100).Bounds.Width;

        // A size of 40 doubles the width, so the default size is 20. With mspace each character
        // takes half an em whatever its own width: 4 characters × 0.5 × 20 = 40.
        Assert.Equal(2 * Width("Wide"), Width("<size=40>Wide</size>"), 0.01f);
        Assert.Equal(40, Width("<mspace=0.5em>iW.1</mspace>"), 0.01f);
        Assert.True(Width("<b>Wide</b>") > Width("Wide"));

        // The call has to return for the next line to be reached, so an unknown sprite is reported
        // and not thrown.
        Width("<sprite name=nothing>");
        ExpectError("unknown sprite \"nothing\"");
    }

    [Fact]
    public void TextShrinksRatherThanSplitAWordAndSaysWhenItStillOverflows()
    {
        var style = new TextStyle { Wrap = true, MinScale = 0.5f };
        var fitted = Set("Invulnerability up", style, 100, 200);
        Assert.Equal((2, false), (fitted.LineCount, fitted.Overflows));
        // The longest word sets the scale: its line must nearly fill the 100 units, so the text
        // shrinks no further than that word needs.
        Assert.InRange(fitted.Bounds.Width, 97, 100.1f);

        var squeezed = Set("Far too many words for a box as small as this one", style, 60, 20);
        // Shrinking stops at MinScale, and what still does not fit is reported through Overflows.
        Assert.Equal((0.5f, true), (squeezed.Scale, squeezed.Overflows));
    }

    [Fact]
    public void SpreadingMovesEachLetterByTheLettersBeforeItAndSkipsSpaces()
    {
        var style = new TextStyle { Font = Font.Regular };
        var plain = Set("ab c", style, 1000, 100);
        float[] laid = [.. plain.Characters.ToArray().Select(character => character.Origin.X)];
        plain.Spread(2);

        // By letter: a has none before it and stays, b moves 2, the space stays where it was, and
        // c moves 4 because only a and b count.
        float[] moved = [.. Enumerable.Range(0, 4).Select(i => plain.Characters[i].Origin.X - laid[i])];
        Assert.Equal([0f, 2f, 0f, 4f], moved);
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnWordsOnly()
    {
        Show(Text("Read the <link=\"terms\">terms</link>").Anchor(Alignment.Center));
        var text = The<Text>("Text");
        var box = text.RectTransform.ScreenRect;

        // The link is the last word, so a point just inside the right edge falls on it and one
        // just inside the left edge falls on "Read".
        Assert.Equal("terms", text.LinkAt(new Vector2(box.XMax - 5, box.Center.Y)));
        Assert.Null(text.LinkAt(new Vector2(box.XMin + 5, box.Center.Y)));
    }

    [Fact]
    public void AChangingCounterAllocatesNothing()
    {
        Show(Row(Text("0"), Box().Size(10)).Anchor(Alignment.Center));
        var text = The<Text>("Text");
        string[] numbers = ["9", "10", "11", "<color=#ff0000>1,000</color>"];
        long Count()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var number in numbers)
            {
                text.Value = number;
                Frames();
                _ = text.Arranged;
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass may allocate, for compiled code and growing buffers; only the second must
        // be free. The strings are made beforehand so that they do not count.
        Count();
        Assert.Equal(0, Count());
    }

    private static TextLayout Set(string text, TextStyle style, float width, float height)
    {
        var layout = new TextLayout();
        layout.Read(text, style);
        layout.Arrange(new Rect(0, 0, width, height));
        return layout;
    }
}
