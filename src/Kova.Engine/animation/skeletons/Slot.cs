using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>The place on a bone where one picture is drawn.</summary>
public sealed class Slot(Bone bone)
{
    public string Name => bone.Name;
    public Bone Bone => bone;

    /// <summary>Drawn where it lies in the rig's drawing, carried along by the bone.</summary>
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool Visible { get; set; } = true;
}
