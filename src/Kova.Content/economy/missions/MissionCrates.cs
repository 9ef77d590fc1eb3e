/*
 * Lays out a progress bar with three crates over it, all bound to the panel's MissionProgress. The
 * bar's fill comes from that model, while the crates are placed here by their mission counts, so
 * both must use the same scale for the fill to meet the marks.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The bar of missions done today, with a crate at each of its three marks.</summary>
internal static class MissionCrates
{
    private const float BarWidth = 520;
    private const float CrateSize = 60;
    private const int Total = 8; // two passes of the daily draw, as authored

    public static Widget Make() =>
        Row(
                Label(UI_Text.missions_daily_crates, 16).Tint(Paint.Soft).Width(110),
                Box(
                        Bar(MissionProgress.Paths.FillAmount, Hue.Green, height: 22).Width(BarWidth),
                        Crate(nameof(MissionProgress.Crate1), 4),
                        Crate(nameof(MissionProgress.Crate2), 6),
                        Crate(nameof(MissionProgress.Crate3), 8)
                    )
                    .Size(BarWidth, CrateSize)
            )
            .Gap(18)
            .Height(CrateSize + 6)
            .Scope(nameof(MissionsPanel.MissionProgress));

    /// <summary>
    /// Stacks one picture for each state and shows the one that matches VisibleState. The count,
    /// the hint and the press belong to the crate in every state, so the handler also hears presses
    /// on a locked or opened one.
    /// </summary>
    private static Widget Crate([ContextPath] string scope, int missions)
    {
        var crate = Box(
                Box(Glow(96, Paint.Gold.WithAlpha(0.65f)), Icon(Icons.Crate, CrateSize).Pulsing())
                    .VisibleWhen(MissionBarCrate.Paths.VisibleState, MissionBarCrate.State.readyToOpen),
                Box(Icon(Icons.Crate, CrateSize).Tint(Paint.Muted), Icon(Icons.Lock, 26).At(0, -4))
                    .VisibleWhen(MissionBarCrate.Paths.VisibleState, MissionBarCrate.State.locked),
                Box(Icon(Icons.Crate, CrateSize).Alpha(0.5f), Icon(Icons.Tick, 34).Tint(Paint.Good))
                    .VisibleWhen(MissionBarCrate.Paths.VisibleState, MissionBarCrate.State.opened),
                Badge(Plain(missions.ToString()), Hue.Slate).Anchor(Alignment.Bottom, 0, -10),
                Hint(nameof(MissionBarCrate.Tooltip), 220)
            )
            .Size(CrateSize)
            .Pressable(nameof(IMissionBarCrate.OnPressed))
            .Named(scope);
        // Positions count from the bar's middle: 4 of 8 gives 260 - 260 = 0, 6 gives 130, and 8
        // gives 260, the right end.
        return crate.At(BarWidth * missions / Total - BarWidth / 2, 4).Scope(scope);
    }
}
