namespace com.quorvane.KOVA;

/// <summary>Shows a breakable as one picture until it breaks, and as its pieces from then on.</summary>
public sealed class BreakableLook : Behaviour
{
    [Authored]
    internal Renderer _whole = null!;

    [Authored]
    internal Renderer[] _pieces = [];

    public void ShowBroken() => Show(broken: true);

    protected override void OnEnable() => Show(broken: false);

    private void Show(bool broken)
    {
        _whole.Enabled = !broken;
        foreach (var piece in _pieces)
            piece.Enabled = broken;
    }
}
