namespace Kova.Engine.UI;

/// <summary>While it is the latest one shown that nothing covers, Escape clicks its object.</summary>
public sealed class BackButton : UIBehaviour, IBackHandler
{
    public bool TakesBack => EventSystem.CanReach(RectTransform);

    public void OnBack() => EventSystem.Click(GameObject);

    protected override void OnEnable() => BackStack.Push(this);

    protected override void OnDisable() => BackStack.Remove(this);
}
