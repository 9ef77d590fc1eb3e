namespace com.quorvane.ui;

/// <summary>Makes one canvas group follow another's alpha, unless a bound flag holds it fully shown.</summary>
public sealed class MatchCanvasGroupAlpha : UIBaseBinding
{
    [Authored]
    internal CanvasGroup _targetGroup = null!;

    [Authored]
    internal CanvasGroup _referenceGroup = null!;

    [Authored]
    internal bool _invert;

    [Authored]
    internal float _minAlphaForInteraction = 0.1f;

    /// <summary>The target stays hidden until the reference first reaches this.</summary>
    [Authored]
    internal float _hideUntilTargetAlpha;

    [Authored]
    internal bool _negateAlwaysShowBinding;

    private Routine? _matchAlphaRoutine;
    private bool _alwaysShow;

    /// <summary>Once the target has begun to follow, this counts again only after the next enabling.</summary>
    [UIBindableProperty]
    public bool AlwaysShow
    {
        set => _alwaysShow = value;
    }

    protected override void OnEnable() => _matchAlphaRoutine = StartRoutine(MatchAlpha());

    protected override void OnDisable()
    {
        StopRoutine(_matchAlphaRoutine);
        (_matchAlphaRoutine, _targetGroup.Alpha) = (null, 0);
    }

    private IEnumerator MatchAlpha()
    {
        while (_alwaysShow != _negateAlwaysShowBinding)
        {
            _targetGroup.Alpha = 1;
            yield return Wait.EndOfFrame;
        }
        _targetGroup.Alpha = 0;
        while (_referenceGroup.Alpha < _hideUntilTargetAlpha)
            yield return Wait.EndOfFrame;
        while (true)
        {
            float alpha = _invert ? 1 - _referenceGroup.Alpha : _referenceGroup.Alpha;
            _targetGroup.Alpha = alpha;
            _targetGroup.Interactable = _targetGroup.BlocksRaycasts = alpha > _minAlphaForInteraction;
            yield return Wait.EndOfFrame;
        }
    }
}
