namespace com.quorvane.KOVA;

/// <summary>The calendar of survival events.</summary>
// TODO: the prizes, the exchange and the weapon bundles.
public sealed class SurvivalModeEventLibrary : Asset
{
    [Authored]
    public List<SurvivalModeEvent> events = [];
}
