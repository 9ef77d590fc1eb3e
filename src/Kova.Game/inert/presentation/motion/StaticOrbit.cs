namespace com.quorvane.KOVA;

/// <summary>The one orbit whose phase others copy, so as to move in step.</summary>
public sealed class StaticOrbit : Orbit
{
    public static StaticOrbit? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnCreate() => Instance = SharedInstance.Claim(Instance, this);
}
