namespace Kova.Engine.Drawing;

/// <summary>What a host with a display supplies to turn draw lists into pixels.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws a list so that its view fills a texture, or else the window, which is cleared first if a colour is given.</summary>
    void Draw(DrawList list, RenderTexture? target, Color? clear);
}
