namespace com.quorvane.KOVA;

/// <summary>The rules of a survival run.</summary>
// TODO: scrap, machines and hordes.
public sealed class SurvivalModeLootingGameplay : Behaviour
{
    public readonly Relay<int> onScrapChangedEvent = new();

    public int ScrapCarried => 0;
}
