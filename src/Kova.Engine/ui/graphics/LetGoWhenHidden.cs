using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>
/// Marks a part of a screen that is shown only at times and whose pictures are large, such as the landscape of the
/// loading screen: the textures of their own that its images drew go once a frame has been drawn without it, rather
/// than stand idle on the device for as long as the game runs. The first frame that shows it again bakes them again,
/// before it draws, so it is never seen without them.
/// </summary>
public sealed class LetGoWhenHidden : Component
{
    protected override void OnDisable()
    {
        var images = GetComponentsInChildren<Image>(includeInactive: true);
        Atlas.PartHidden(images.Select(static image => image.DrawnFrom).OfType<Texture>());
    }
}
