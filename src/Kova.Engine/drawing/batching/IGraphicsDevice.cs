namespace Kova.Engine.Drawing;

/// <summary>What a host with a display supplies to turn draw lists into pixels.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws a list so that its view fills a texture, or else the window, which is cleared first if a colour is given.</summary>
    void Draw(DrawList list, RenderTexture? target, Color? clear);

    /// <summary>
    /// Frees at once the images of the textures destroyed so far, and of a page grown away from, waiting for the
    /// driver if it must: between a loading screen's lists, where a wait costs nothing. Otherwise they go as the frame
    /// ends.
    /// </summary>
    void ReleaseDeleted() { }
}
