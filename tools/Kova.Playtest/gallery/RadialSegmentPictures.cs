/*
 * Lays the rows of Bars side by side on a contact sheet, one ring each, and takes one picture of
 * them all. The setup action is empty, as the rings need nothing from the game but their sprite,
 * material and shader properties.
 */
namespace Kova.Playtest;

/// <summary>The segmented round bar at a few fills, counts and spacings.</summary>
internal static class RadialSegmentPictures
{
    /// <summary>
    /// Low and High are fractions of the whole ring, not of a segment. With three segments, 1/3 is
    /// exactly one segment and 0.5 is one and a half; with four, 0.65 is 2.6 segments.
    /// </summary>
    private static readonly (int Count, float Spacing, float Low, float High)[] Bars =
    [
        (1, 0f, 0f, 0.3f),
        (3, 0.1f, 1 / 3f, 0.5f),
        (4, 0.1f, 0.5f, 0.65f),
        (6, 0.2f, 0.5f, 0.58f),
        (8, 0.15f, 1f, 1f),
    ];

    [Picture("radial-segments")]
    private static void Show(Story story) =>
        story.Play(
            () => { },
            player =>
            {
                using var sheet = new ContactSheet(Bars.Length, 1, new Vector2(2.4f, 2.4f));
                foreach (var (column, bar) in Bars.Index())
                {
                    var ring = sheet.Place(
                        Template.Named($"bar {bar.Count}").Sprite(Specks.Ring, material: RadialSegments.Material),
                        column,
                        0
                    );
                    var renderer = ring.GetComponent<SpriteRenderer>()!;
                    renderer.Transform.LocalScale = new(2f, 2f, 1f);
                    // The rings share one material, so the values that differ go into each
                    // renderer's own properties.
                    var block = renderer.Properties;
                    SpritesRadialSegmentsShader.SetSegmentCount(block, bar.Count);
                    SpritesRadialSegmentsShader.SetSegmentSpacing(block, bar.Spacing);
                    SpritesRadialSegmentsShader.SetFillAmount(block, bar.Low, bar.High);
                    SpritesRadialSegmentsShader.SetFillColour(block, Color.Hex("#93c75f"), Color.Hex("#ffd24a"));
                    SpritesRadialSegmentsShader.SetColour(block, Color.Hex("#5c6680"));
                }
                player.Screenshot();
            }
        );
}
