namespace com.quorvane.utils;

/// <summary>Keeps a UI rectangle stretched over its parent.</summary>
public sealed class UIExpander : Behaviour
{
    private long _seenVersion = -1;

    protected override void LateUpdate()
    {
        if (Transform is not RectTransform rect || rect.Version == _seenVersion)
            return;

        // An equal value is not written, because any write makes the layout dirty.
        if (rect.AnchorMin != Vector2Consts.zero)
            rect.AnchorMin = Vector2Consts.zero;
        if (rect.AnchorMax != Vector2Consts.one)
            rect.AnchorMax = Vector2Consts.one;
        if (rect.Pivot != Vector2Consts.half)
            rect.Pivot = Vector2Consts.half;
        if (rect.SizeDelta != Vector2Consts.zero)
            rect.SizeDelta = Vector2Consts.zero;
        _seenVersion = rect.Version;
    }
}
