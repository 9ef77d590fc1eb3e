using System.Collections;

namespace com.quorvane.KOVA.ui;

/// <summary>Lays a column out afresh once what was shown with it has settled.</summary>
public sealed class ForceLayoutGroupUpdate : Behaviour
{
    [Authored]
    public LineLayout verticalLayoutGroup = null!;

    [Authored]
    public RectTransform layoutRoot = null!;

    protected override void OnEnable() => StartRoutine(Rebuild());

    private IEnumerator Rebuild()
    {
        yield return null;
        Layout.Rebuild(layoutRoot);
        verticalLayoutGroup.Enabled = false;
        yield return null;
        verticalLayoutGroup.Enabled = true;
    }
}
