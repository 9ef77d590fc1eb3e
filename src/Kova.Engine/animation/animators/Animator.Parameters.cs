namespace Kova.Engine.Animation;

public sealed partial class Animator
{
    // The parameters set so far, and the graph's defaults read so far, side by side in one short array: an animator has
    // a dozen or so, and its transitions and blends read them many times a frame.
    private Parameter[] _parameters = new Parameter[8];
    private int _parameterCount;

    // The graph, as it was written then, whose defaults are among the parameters; another graph, or the same one
    // written to since, may have other defaults and other transitions.
    private AnimatorGraph? _defaultsOf;
    private int _defaultsEdits;
    private int _parameterChanges;

    /// <summary>Goes up whenever what a parameter or a transition reads may have changed.</summary>
    internal int ParameterChanges
    {
        get
        {
            KeepUpWithGraph();
            return _parameterChanges;
        }
    }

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
        _parameterChanges++;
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
        _parameterChanges++;
    }

    private void KeepUpWithGraph()
    {
        if (_defaultsOf != Graph || _defaultsEdits != (Graph?.Edits ?? 0))
            ForgetDefaults();
    }

    private int IndexOf(int hash)
    {
        KeepUpWithGraph();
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
        (_defaultsOf, _defaultsEdits) = (Graph, Graph?.Edits ?? 0);
        var kept = 0;
        for (var i = 0; i < _parameterCount; i++)
        {
            if (!_parameters[i].IsDefault)
                _parameters[kept++] = _parameters[i];
        }
        _parameterCount = kept;
        _parameterChanges++;
    }

    private readonly record struct Parameter(int Hash, float Value, bool IsDefault);
}
