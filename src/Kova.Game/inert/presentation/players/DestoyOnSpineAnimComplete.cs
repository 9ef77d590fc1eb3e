/*
 * Listens for completed clips from Start until the object is destroyed. OnComplete does not look
 * at which clip or track finished, so any completion triggers it.
 */
namespace com.quorvane.KOVA;

/// <summary>Destroys or hides its object when its skeleton finishes a clip.</summary>
public sealed class DestoyOnSpineAnimComplete : Behaviour
{
    [Authored]
    public bool destroy;

    [Authored]
    public bool disable;

    private SkeletonAnimation? anim;

    protected override void Start()
    {
        anim = GetComponent<SkeletonAnimation>();
        anim?.State.Complete += OnComplete;
    }

    protected override void OnDestroy() => anim?.State.Complete -= OnComplete;

    private void OnComplete(TrackEntry finished)
    {
        // Destroying takes precedence if both flags are set; with neither, nothing happens.
        if (destroy)
            GameObject.Destroy();
        else if (disable)
            GameObject.SetActive(false);
    }
}
