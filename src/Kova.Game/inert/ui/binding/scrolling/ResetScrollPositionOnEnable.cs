namespace com.quorvane.ui;

/// <summary>Puts its object's scroll view back at an authored position whenever it is shown.</summary>
public sealed class ResetScrollPositionOnEnable : Component
{
    [Authored]
    internal bool _resetHorizontal;

    [Authored]
    internal float _horizontalNormalizedScrollPosition;

    [Authored]
    internal bool _resetVertical;

    /// <summary>1 is the top.</summary>
    [Authored]
    internal float _verticalNormalizedScrollPosition;

    protected override void OnEnable()
    {
        var view = GetComponent<ScrollView>()!;
        if (_resetHorizontal)
            view.HorizontalNormalizedPosition = _horizontalNormalizedScrollPosition;
        if (_resetVertical)
            view.VerticalNormalizedPosition = _verticalNormalizedScrollPosition;
    }
}
