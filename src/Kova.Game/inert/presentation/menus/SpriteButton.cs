namespace com.quorvane.KOVA.ui;

/// <summary>An object in the world that is pressed through its collider.</summary>
public sealed class SpriteButton : Behaviour
{
    [Authored]
    public AuthoredEvent OnClickEvent = new();

    protected override void Update()
    {
        if (!Input.PointerWentDown || Camera.Main is not { } camera || GetComponent<Collider>() is not { } collider)
            return;
        if (collider.OverlapPoint(camera.ScreenToWorld(Input.PointerPosition.ToVector3()).XY))
            OnClickEvent.Invoke();
    }
}
