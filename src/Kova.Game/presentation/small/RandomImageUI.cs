namespace com.quorvane.KOVA;

/// <summary>Shows one picture, chosen at random, in a UI image.</summary>
public sealed class RandomImageUI : Behaviour
{
    private static readonly RandomStream Chance = new(); // a look's own, so the game's draws stay as they were

    [Authored]
    public Image? targetImage;

    [Authored]
    public List<Sprite?>? textures;

    protected override void Start()
    {
        targetImage ??= GetComponent<Image>();
        if (targetImage is null)
        {
            Log.Error("No Image UI component linked!");
            return;
        }
        if (textures is not { Count: > 0 })
        {
            Log.Error("No textures provided!");
            return;
        }
        // An empty entry leaves the image's own picture.
        if (textures[Chance.Range(0, textures.Count)] is { } chosen)
            targetImage.Sprite = chosen;
    }
}
