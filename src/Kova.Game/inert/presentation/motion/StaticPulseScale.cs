namespace com.quorvane.KOVA;

/// <summary>The one pulse whose phase others copy, so as to throb in step.</summary>
public sealed class StaticPulseScale : PulseScale
{
    public static StaticPulseScale? Instance
    {
        get => field.OrNull();
        private set;
    }

    public float Counter => counter;

    protected override void OnCreate() => Instance = SharedInstance.Claim(Instance, this);
}
