namespace com.quorvane.KOVA;

/// <summary>A driving level's wind, which its foliage sways in.</summary>
public sealed class WeatherData : Behaviour
{
    public Action? OnChange;

    [Authored]
    public bool activateWind;

    [Authored]
    public Vector2 minMaxFrequency;

    [Authored]
    public Vector2 minVelocity;

    [Authored]
    public Vector2 maxVelocity;

    /// <summary>Null in a level without wind.</summary>
    public WindProperties? windProperties { get; private set; }

    protected override void OnCreate()
    {
        if (!activateWind)
            return;
        windProperties = new WindProperties();
        windProperties.ResetProperties(minMaxFrequency, minVelocity, maxVelocity);
    }
}
