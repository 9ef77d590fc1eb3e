namespace com.quorvane.KOVA.ui;

/// <summary>A mark on the distance bar where a pickup still lies.</summary>
public sealed class DrivingCollectableIndicator : IContext
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetterGetter<Vector3> _Position = new();

    public bool Visible
    {
        set => _Visible.Value = value;
    }

    public Vector3 Position
    {
        get => _Position.Value;
        set => _Position.Value = value;
    }
}
