namespace Kova.Engine.Animation;

public sealed partial class Animator
{
    // The parameters set so far, and the graph's defaults read so far, side by side in one short array: an animator has
    // a dozen or so, and its transitions and blends read them many times a frame.
    private Parameter[] _parameters = new Parameter[8];
    private int _parameterCount;

    // The graph whose defaults are among the parameters; another graph has other defaults.
    private AnimatorGraph? _defaultsOf;

    /// <summary>Goes up whenever what a parameter reads may have changed.</summary>
    internal int ParameterChanges { get; private set; }

    public float GetFloat(AnimatorId parameter)
    {
        var index = IndexOf(parameter.Hash);
        if (index >= 0)
            return _parameters[index].Value;
        var value = Graph?.Defaults.GetValueOrDefault(parameter.Hash) ?? 0f;
        Append(new Parameter(parameter.Hash, value, IsDefault: true));
        return value;
    }

    public void SetFloat(AnimatorId parameter, float value)
    {
        var index = IndexOf(parameter.Hash);
        if (index < 0)
            Append(new Parameter(parameter.Hash, value, IsDefault: false));
        else if (
            _parameters[index] is { IsDefault: false } known
            && BitConverter.SingleToInt32Bits(known.Value) == BitConverter.SingleToInt32Bits(value)
        )
            return;
        else
            _parameters[index] = new Parameter(parameter.Hash, value, IsDefault: false);
        ParameterChanges++;
    }

    public int GetInteger(AnimatorId parameter) => (int)GetFloat(parameter);

    public void SetInteger(AnimatorId parameter, int value) => SetFloat(parameter, value);

    public bool GetBool(AnimatorId parameter) => GetFloat(parameter) != 0f;

    public void SetBool(AnimatorId parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    /// <summary>A trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(AnimatorId trigger) => SetBool(trigger, true);

    public void ResetTrigger(AnimatorId trigger) => SetBool(trigger, false);

    private void ClearParameters()
    {
        _parameterCount = 0;
        ParameterChanges++;
    }

    private int IndexOf(int hash)
    {
        if (_defaultsOf != Graph)
            ForgetDefaults();
        for (var i = 0; i < _parameterCount; i++)
        {
            if (_parameters[i].Hash == hash)
                return i;
        }
        return -1;
    }

    private void Append(Parameter parameter)
    {
        if (_parameterCount == _parameters.Length)
            Array.Resize(ref _parameters, 2 * _parameterCount);
        _parameters[_parameterCount++] = parameter;
    }

    private void ForgetDefaults()
    {
        _defaultsOf = Graph;
        var kept = 0;
        for (var i = 0; i < _parameterCount; i++)
        {
            if (!_parameters[i].IsDefault)
                _parameters[kept++] = _parameters[i];
        }
        _parameterCount = kept;
        ParameterChanges++;
    }

    private readonly record struct Parameter(int Hash, float Value, bool IsDefault);
}
