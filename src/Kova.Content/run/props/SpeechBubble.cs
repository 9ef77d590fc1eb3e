/*
 * Makes the paper and the words as sibling templates, then hands the text and sprite components to
 * VehicleOverheadText. The words sit one order above the paper in the same layer, so the paper
 * does not cover them.
 */
namespace Kova.Content;

/// <summary>The speech bubble over a vehicle: paper with the words on it, which says nothing until it is told to.</summary>
internal static class SpeechBubble
{
    private const string Paper = "rooms/van#bubble";
    private const float TextSize = 0.28f; // metres
    /// <summary>
    /// Taken off the whole width and height, not off each side: a 3 by 1 bubble leaves 2.6 by 0.75
    /// for the words, so a bubble has to be larger than this.
    /// </summary>
    private static readonly Vector2 Margin = new(0.4f, 0.25f);

    public static Template Make(float width, float height, int order = 0)
    {
        var paper = Template.Named("paper").Sprite(Paper, order, "UI").Sliced(width, height);
        var words = Template
            .Named("words")
            .Drawn<WorldText>(
                order + 1,
                "UI",
                text =>
                    (text.Style, text.Color, text.Size) = (
                        new()
                        {
                            Size = TextSize,
                            Wrap = true,
                            MinScale = 0.7f,
                        },
                        Paint.Ink,
                        new Vector2(width, height) - Margin
                    )
            );
        return Template
            .Named("bubble")
            .Child(paper, words)
            .With<VehicleOverheadText>(bubble =>
                (bubble._text, bubble._background) = (words.Get<WorldText>(), paper.Get<SpriteRenderer>())
            );
    }
}
