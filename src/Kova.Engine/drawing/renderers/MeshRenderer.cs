namespace Kova.Engine.Drawing;

/// <summary>Shows a mesh, covered with a sprite, or else with "_MainTex", or else in its plain vertex colours.</summary>
public class MeshRenderer : Renderer
{
    [Authored]
    public Mesh? Mesh { get; set; }

    [Authored]
    public Sprite? Sprite { get; set; }

    public override Rect WorldRect => ToWorld(Mesh?.Bounds ?? default);

    protected override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;
        var region = Sprite is not null ? list.Region(Sprite, Mesh.Bounds.Size) : MainTexture ?? list.White;
        Mesh.Draw(list, region);
    }
}
