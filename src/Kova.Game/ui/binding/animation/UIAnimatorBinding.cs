namespace com.quorvane.ui;

/// <summary>Fires an animator's triggers, by index or name, and sets its flags.</summary>
public sealed class UIAnimatorBinding : UIBaseBinding
{
    /// <summary>An animator flag with its new value.</summary>
    public struct BoolParam(string name, bool value)
    {
        public string name = name;
        public bool value = value;
    }

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal string[] _animationTriggers = [];

    [Authored]
    internal bool _keepStateOnDisable;

    [UIBindableProperty]
    public int TriggerIndex
    {
        set
        {
            if (!TryPick(_animationTriggers, value, out string? trigger, "Animation index is out of bounds"))
                return;
            if (string.IsNullOrEmpty(trigger))
            {
                Log.Error($"Trigger at index {value} is null", this);
                return;
            }
            // The index picks one of the triggers: one picked earlier and still pending, as on an animator that was
            // hidden meanwhile, must not play after it.
            foreach (string other in _animationTriggers)
            {
                if (!string.IsNullOrEmpty(other) && other != trigger)
                    _animator.ResetTrigger(other);
            }
            _animator.SetTrigger(trigger);
        }
    }

    [UIBindableProperty]
    public string TriggerName
    {
        set => _animator.SetTrigger(value);
    }

    [UIBindableProperty]
    public BoolParam BoolParameter
    {
        set => _animator.SetBool(value.name, value.value);
    }

    protected override void Setup() => _animator.KeepStateOnDisable = _keepStateOnDisable;
}
