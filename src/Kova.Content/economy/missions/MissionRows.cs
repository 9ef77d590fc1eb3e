/*
 * Builds the mission row, its star reward and the preview in the reroll popup. In a row, the stars
 * and the scrap share one well, and VisibleRewardType picks which of them shows. Stars builds the
 * arrangements of one, two and three side by side in one box, and the bound count picks one. Its
 * icons expose their rectangles under separate paths, so that a flying star can start from the
 * right place. Preview draws its stars with plain icons instead, as it exposes no positions.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The rows of the missions panel and of the reroll popup.</summary>
internal static class MissionRows
{
    /// <summary>
    /// Both kinds of row take this height, and their descriptions get 18 less, so 52. Changing it
    /// resizes the text area too.
    /// </summary>
    public const float RowHeight = 70;
    /// <summary>
    /// Shared by the reward well and the preview, so the two line up alike. Three stars of 26 that
    /// overlap by 4 take 3 * 26 - 2 * 4 = 70, which leaves room on both sides.
    /// </summary>
    private const float RewardWidth = 104;

    /// <summary>A row of <see cref="MissionRow"/>.</summary>
    public static Widget Mission() =>
        ListRow(
                Paragraph(Bound(MissionRow.Paths.Description), 17)
                    .Align(Alignment.Left)
                    .BindAlpha(MissionRow.Paths.DescriptionAlpha)
                    .Size(0, RowHeight - 18)
                    .FillWidth(),
                Reward(),
                Box(
                        Buttons
                            .Icon(Icons.Refresh, nameof(IMissionRow.OnRerollPressed), Hue.Gold, 46)
                            .Named("Reroll")
                            .VisibleWhen(MissionRow.Paths.VisibleReroll)
                    )
                    .Size(50)
            )
            .Height(RowHeight)
            .Overlay(
                Image(Chrome.Flat).Tint(Paint.Ink.WithAlpha(0.8f)).BindAlpha(MissionRow.Paths.DarknessValue),
                Icon(Icons.Tick, 52)
                    .Tint(Paint.Good)
                    .Anchor(Alignment.Right, -6)
                    .PopsIn()
                    .VisibleWhen(MissionRow.Paths.VisibleComplete)
            )
            .Named("MissionRow");

    /// <summary>The stars that a mission pays, and after they have flown, the scrap.</summary>
    private static Widget Reward() =>
        Box(
                Box(Stars(26)).VisibleWhen(MissionRow.Paths.VisibleRewardType, MissionRow.RewardTypeStars),
                Row(
                        Icon(Icons.Scrap, 40).ExposeRect(MissionRow.Paths.MetalPieceCentre),
                        Label(Bound(MissionRow.Paths.MetalPieceCount, "+{0}"), 19)
                    )
                    .Gap(2)
                    .PopsIn()
                    .VisibleWhen(MissionRow.Paths.VisibleRewardType, MissionRow.RewardTypeMetalPieces)
            )
            .Size(RewardWidth, 44)
            .Backed(Chrome.Well);

    /// <summary>A <see cref="MissionStars"/>: one, two or three stars, each of which a flying star can leave from.</summary>
    public static Widget Stars(float size) =>
        Box(Arrangement(1, size), Arrangement(2, size), Arrangement(3, size))
            .BindAlpha(MissionStars.Paths.StarAlpha)
            .Scope(nameof(MissionRow.MissionStars));

    // Where each star stands, in the arrangement of one, two and three.
    private static readonly string[][] StarPlaces =
    [
        [MissionStars.Paths.Star11],
        [MissionStars.Paths.Star21, MissionStars.Paths.Star22],
        [MissionStars.Paths.Star31, MissionStars.Paths.Star32, MissionStars.Paths.Star33],
    ];

    /// <summary>
    /// Stars are counted from 1 but the table from 0, hence the two subtractions: the second star
    /// of three reads StarPlaces[2][1], which is Star32. The table ends at three, so a fourth
    /// arrangement needs a row there first, or the lookup throws.
    /// </summary>
    private static Widget Arrangement(int stars, float size) =>
        Widgets
            .Row(
                Enumerable
                    .Range(1, stars)
                    .Select(star => Icon(Icons.Star, size).ExposeRect(StarPlaces[stars - 1][star - 1]))
            )
            .Gap(-4)
            .VisibleWhen(MissionStars.Paths.VisibleCount, stars);

    /// <summary>The mission that the reroll popup would swap, with its stars.</summary>
    public static Widget Preview() =>
        ListRow(
                Paragraph(Bound(MissionRowPreview.Paths.Description), 17)
                    .Align(Alignment.Left)
                    .Size(0, RowHeight - 18)
                    .FillWidth(),
                Box(
                        Enumerable
                            .Range(1, 3)
                            .Select(stars =>
                                Widgets
                                    .Row(Enumerable.Range(1, stars).Select(_ => Icon(Icons.Star, 26)))
                                    .Gap(-4)
                                    .VisibleWhen(MissionRowPreview.Paths.StarCount, stars)
                            )
                    )
                    .Size(RewardWidth, 44)
                    .Backed(Chrome.Well)
            )
            .Height(RowHeight)
            .Scope(nameof(RerollMissionPopup.MissionRowPreview));
}
