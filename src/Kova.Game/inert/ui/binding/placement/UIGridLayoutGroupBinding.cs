namespace com.quorvane.ui;

/// <summary>Gives a grid the spacing and line count that a bound index chooses.</summary>
public sealed class UIGridLayoutGroupBinding : UIBaseBinding
{
    /// <summary>One way to lay the grid out.</summary>
    public readonly record struct SettingsVariant(Vector2 spacing, int constraintCount);

    [Authored]
    internal GridLayout _gridLayoutGroup = null!;

    [Authored]
    internal SettingsVariant[] _settingsVariants = [];

    [UIBindableProperty]
    public int SettingsIndex
    {
        set
        {
            if (TryPick(_settingsVariants, value, out var variant, "SettingsVariant index {0} is out of bounds"))
                (_gridLayoutGroup.Spacing, _gridLayoutGroup.ConstraintCount) = variant;
        }
    }
}
