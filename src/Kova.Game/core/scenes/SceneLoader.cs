namespace com.quorvane.KOVA;

/// <summary>Adds and removes the gameplay scenes.</summary>
// TODO: load and unload the scenes.
public sealed class SceneLoader : Behaviour
{
    private SceneCollection _sceneCollection = null!;

    public SceneCollection SceneCollection => _sceneCollection;
    public bool WaitingForLoadScreenToShow => false;

    public void Setup(SceneCollection sceneCollection) => _sceneCollection = sceneCollection;
}
