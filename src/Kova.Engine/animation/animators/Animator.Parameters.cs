namespace Kova.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<int, float> _parameters = [];

    public float GetFloat(AnimatorId parameter) =>
        _parameters.TryGetValue(parameter.Hash, out var value)
            ? value
            : Graph?.Defaults.GetValueOrDefault(parameter.Hash) ?? 0f;

    public void SetFloat(AnimatorId parameter, float value) => _parameters[parameter.Hash] = value;

    public int GetInteger(AnimatorId parameter) => (int)GetFloat(parameter);

    public void SetInteger(AnimatorId parameter, int value) => SetFloat(parameter, value);

    public bool GetBool(AnimatorId parameter) => GetFloat(parameter) != 0f;

    public void SetBool(AnimatorId parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    /// <summary>A trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(AnimatorId trigger) => SetBool(trigger, true);

    public void ResetTrigger(AnimatorId trigger) => SetBool(trigger, false);
}
