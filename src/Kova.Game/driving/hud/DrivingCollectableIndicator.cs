namespace com.quorvane.KOVA.ui;

/// <summary>A mark on the distance bar where a pickup still lies.</summary>
public sealed partial class DrivingCollectableIndicator : IContext
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetterGetter<Vector3> _Position = new();
}
