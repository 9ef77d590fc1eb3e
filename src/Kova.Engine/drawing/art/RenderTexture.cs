namespace Kova.Engine.Drawing;

/// <summary>A texture that cameras and draw lists can draw into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Replaces the contents with another texture, stretched to fit and drawn through a material if given.</summary>
    public void CopyFrom(Texture source, Material? material = null) =>
        Paint(list =>
        {
            list.SetMaterial(material);
            list.Quad(source, list.View, Color.White);
        });

    /// <summary>
    /// Frees the image on the device until something next draws into it, for a target whose pictures are not wanted for
    /// a while: the device makes a cleared one then. What it held is lost.
    /// </summary>
    public void LetGo() => LetGoCount++;

    /// <summary>The camera that films into it only as something draws it, while that camera is on.</summary>
    internal Camera? FilmedBy { get; set; }

    /// <summary>Clears the texture and draws into it at once, in pixels from the bottom left. Headless it does nothing.</summary>
    public void Paint(Action<DrawList> draw)
    {
        if (Rendering.Device is not { } device)
            return;
        DrawList.DrawOnSpare(list =>
        {
            list.Begin(new Rect(0, 0, Width, Height), 1f);
            draw(list);
            device.Draw(list, this, clear: Color.Clear);
        });
    }
}
