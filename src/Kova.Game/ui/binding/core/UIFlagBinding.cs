/*
 * Turns a bound value into one on-or-off decision, which a subclass carries out in Apply. A bool
 * enters through Switch and an integer through Compare. Compare ends in Switch, so _negate covers
 * both.
 */
namespace com.quorvane.ui;

/// <summary>A binding that is switched by a bound bool, or by comparing a bound integer with an authored one.</summary>
public abstract class UIFlagBinding : UIBaseBinding
{
    public enum ComparisonMode
    {
        Equal,
        LessOrEqual,
        GreaterOrEqual,
        Less,
        Greater,
        NotEqual,
    }

    [Authored]
    public int flagValue;

    [Authored]
    internal ComparisonMode _comparisonMode;

    [Authored]
    internal bool _negate;

    public int FlagValue => flagValue;
    public bool Negate => _negate;

    protected abstract void Apply(bool on);

    protected void Switch(bool value) => Apply(value != _negate);

    /// <summary>
    /// The bound value stands on the left: with Less and a flagValue of 3, a value of 2 holds, and
    /// becomes Apply(false) if _negate is set. A mode outside the enum gives null, so Apply is not
    /// called.
    /// </summary>
    protected void Compare(int value)
    {
        bool? holds = _comparisonMode switch
        {
            ComparisonMode.Equal => value == flagValue,
            ComparisonMode.LessOrEqual => value <= flagValue,
            ComparisonMode.GreaterOrEqual => value >= flagValue,
            ComparisonMode.Less => value < flagValue,
            ComparisonMode.Greater => value > flagValue,
            ComparisonMode.NotEqual => value != flagValue,
            _ => null,
        };
        if (holds is { } result)
            Switch(result);
        else
            Log.Error("No flag mode set", this);
    }
}
