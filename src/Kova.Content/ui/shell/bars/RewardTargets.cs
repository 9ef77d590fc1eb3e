using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The points that flying rewards aim at. The bars pin each one on its balance or tab.</summary>
public sealed class RewardTargets
{
    public Widget Cash { get; } = Point();
    public Widget Gold { get; } = Point();
    public Widget Merchant { get; } = Point();
    public Widget Survival { get; } = Point();
    public Widget Loadout { get; } = Point();
    public Widget Garage { get; } = Point();
    public Widget PiggyBank { get; } = Point();
    public Widget SeasonalEvent { get; } = Point();

    private static Widget Point() => Box().Size(0).Named("RewardTarget");
}
