namespace com.quorvane.KOVA.ui;

/// <summary>Gives a card the number key of its place in a row, and deals it in after those before it.</summary>
public sealed class NumberedChoice : Behaviour
{
    private const float DealSeconds = 0.06f;

    [Authored]
    internal Hotkey _hotkey = null!;

    [Authored]
    internal Text _label = null!;

    [Authored]
    internal Transition _entrance = null!;

    protected override void Start()
    {
        int place = Transform.Parent!.GetComponentsInChildren<NumberedChoice>().ToList().IndexOf(this);
        _hotkey.Keys = [Key.Digit1 + place];
        _label.Value = (place + 1).ToString();
        _entrance._delay = DealSeconds * place;
        _entrance.Enabled = true;
    }
}
