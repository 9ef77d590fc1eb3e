/*
 * Holds the colours and fade time that Selectable applies when a control's state changes.
 */
namespace Kova.Engine.UI;

/// <summary>The tint of a control's graphic in each state.</summary>
public readonly record struct TintColors(
    Color Normal,
    Color Hovered,
    Color Pressed,
    Color Disabled,
    float FadeSeconds = 0.08f
)
{
    /// <summary>
    /// Leaves out FadeSeconds, so it fades in 0.08 seconds; a zeroed struct would have a fade of 0.
    /// </summary>
    public static TintColors Default { get; } =
        new(Color.White, Color.Hex("#f0f0f0"), Color.Hex("#c8c8c8"), Color.Hex("#909090"));

    public Color Of(ControlState state) =>
        state switch
        {
            ControlState.Hovered => Hovered,
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };
}
