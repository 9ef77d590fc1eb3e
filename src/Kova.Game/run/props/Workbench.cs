namespace com.quorvane.KOVA;

/// <summary>The bench that offers an upgrade.</summary>
public sealed class Workbench : Behaviour
{
    [Authored]
    internal GameObject _light = null!;

    [Authored]
    internal Rangef _flickerIntervalRange; // seconds
    internal bool _nearHero;
    internal bool _opened;
    internal float _nextToggle;

    // TODO: flicker, and show the offer when the hero comes.
}
