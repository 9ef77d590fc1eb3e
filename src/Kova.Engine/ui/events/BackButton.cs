namespace Kova.Engine.UI;

/// <summary>While it is the latest one shown, Escape clicks its object.</summary>
public sealed class BackButton : UIBehaviour, IBackHandler
{
    public void OnBack()
    {
        if (EventSystem.CanReach(RectTransform))
            EventSystem.Click(GameObject);
    }

    protected override void OnEnable() => BackStack.Push(this);

    protected override void OnDisable() => BackStack.Remove(this);
}
