/*
 * Each enabling runs one tween from 0 to 1, which moves the object by offset and fades the texts
 * out together.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A number that rises and fades whenever it is shown.</summary>
public sealed class AmountText : Behaviour
{
    [Authored]
    public Text[] texts = [];

    [Authored]
    public float time = 1;

    [Authored]
    public Vector3 offset;

    private Vector3 _startPosition;

    public float Amount
    {
        // Rounds down, so 2.9 counts as 2; only the first text receives the number.
        set => texts[0].Value = BigIntegerHelper.ToShortString((int)MathF.Floor(value));
    }

    protected override void OnEnable()
    {
        // The run starts from wherever the object stands when enabled.
        _startPosition = Transform.Position;
        this.KillTweens();
        Tween.Value(0, 1, time, Show).SetTarget(this);
    }

    private void Show(float progress)
    {
        foreach (var text in texts)
            text.Alpha = 1 - progress;
        Transform.Position = _startPosition + offset * progress;
    }
}
