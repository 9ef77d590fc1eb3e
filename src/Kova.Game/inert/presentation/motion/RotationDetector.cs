namespace com.quorvane.KOVA;

/// <summary>Raises an event in every frame in which a transform's angle lies within a range.</summary>
public sealed class RotationDetector : Behaviour
{
    public sealed class RotationRangeResponse
    {
        public string description = "";
        public Rangef range;
        public AuthoredEvent response = new();
    }

    [Authored]
    internal Transform? _transform;

    [Authored]
    public RotationRangeResponse[] rangeResponse = [];

    protected override void Update()
    {
        float angle = (_transform ?? Transform).EulerAngles.Z;
        foreach (var entry in rangeResponse)
        {
            if (angle >= entry.range.min && angle <= entry.range.max)
                entry.response.Invoke();
        }
    }
}
