namespace com.quorvane.KOVA;

/// <summary>Flashes a warning light when a train passes through it: from either side, or only from the one it watches.</summary>
public sealed class TrainLightTrigger : Behaviour, ITriggerEnter
{
    public const string TrainTag = "MadScientistTrain";

    [Authored]
    internal bool _detectLeft;

    [Authored]
    internal bool _detectRight;

    private SimpleSpinePlayer? _spineplayer;

    protected override void Start() => _spineplayer = GetComponent<SimpleSpinePlayer>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != TrainTag)
            return;
        string name = other.Transform.Parent?.GameObject.Name ?? "";
        string key =
            _detectRight ? "Train_R"
            : _detectLeft ? "Train_L"
            : "";
        if (name.Contains(key, StringComparison.Ordinal))
            _spineplayer?.PlayAnimation(0);
    }
}
