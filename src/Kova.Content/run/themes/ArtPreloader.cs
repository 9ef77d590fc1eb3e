namespace Kova.Content;

/// <summary>
/// Bakes the art of templates that are cloned later, and of the cards that the level's offers deal, while the loading
/// screen still hides the wait.
/// </summary>
public sealed class ArtPreloader : Behaviour
{
    [Authored]
    internal GameObject[] _templates = [];

    protected override void Start()
    {
        Preloading.Bake(_templates);
        Preloading.BakeOnScreens(GameObject, ChoiceCards.Dealt());
    }
}
