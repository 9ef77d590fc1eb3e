namespace com.quorvane.KOVA.ui;

/// <summary>One flying star.</summary>
// TODO: its picture and value text.
public sealed class TweenStar : Behaviour
{
    public void SetActive(bool active) => GameObject.SetActive(active);

    public void SetPosition(Vector3 point) => Transform.Position = point;

    public void SetAlpha(float alpha) { }

    public void SetTextActive(bool active) { }
}
