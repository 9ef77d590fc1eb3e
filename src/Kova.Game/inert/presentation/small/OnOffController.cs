namespace com.quorvane.KOVA;

/// <summary>Names, for the scene, the object that its events switch on and off.</summary>
public sealed class OnOffController : Component
{
    [Authored]
    public GameObject? targetObject;
}
