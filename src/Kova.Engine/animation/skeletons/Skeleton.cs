/*
 * Grows bones and slots from a rig once, in the constructor, and from then on changes them in
 * place. Setting a skin replaces the sprites of the slots and leaves the bones alone.
 * UpdateWorldTransform poses the bones in list order, and Draw and Bounds then combine each
 * visible slot's sprite with its bone's ArtToWorld.
 */
using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>One posable copy of a <see cref="Animation.Rig"/>.</summary>
public sealed class Skeleton
{
    private readonly List<Bone> _bones = [new Bone(Rig.Root, null, Vector2.Zero)];
    private readonly Slot[] _slots;

    public Skeleton(Rig rig)
    {
        // This has to come first, because Grow reads parents and joints from the rig. The slots
        // take the order of the joints' keys, and FindSlot relies on the two sharing their
        // indices.
        Rig = rig;
        _slots = [.. rig.Joints.Keys.Select(name => new Slot(Grow(name)))];
        SetSkin(null);
        UpdateWorldTransform();
    }

    public Rig Rig { get; }
    public Skin? Skin { get; private set; }
    public Color Color { get; set; } = Color.White;
    public Bone RootBone => _bones[0];

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    /// <summary>The box around the pictures, in the space of the skeleton's object.</summary>
    public Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var slot in _slots)
            {
                if (slot is not { Visible: true, Sprite: { } sprite })
                    continue;
                var box = Boxes.Transform(sprite.Rect, slot.Bone.ArtToWorld);
                (min, max) = (Vector2.Min(min, new(box.XMin, box.YMin)), Vector2.Max(max, new(box.XMax, box.YMax)));
            }
            // When no slot shows a picture, min keeps its huge start value and stays above max, so
            // the result is the default Rect.
            return min.X > max.X ? default : Rect.FromMinMax(min, max);
        }
    }

    public Bone? FindBone(string name)
    {
        foreach (var bone in _bones)
        {
            if (bone.Name == name)
                return bone;
        }
        return null;
    }

    public Slot? FindSlot(string name) => Rig.Joints.IndexOf(name) is >= 0 and var index ? _slots[index] : null;

    /// <summary>Shows the skin's pictures, and the rig's own in the slots it leaves out.</summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        foreach (var slot in _slots)
        {
            // A skin's entry that holds null counts as found and leaves the slot empty. Only a
            // missing entry falls back to the rig's default skin, and if that has none either, the
            // sprite becomes null.
            if (skin is null || !skin.TryGet(slot.Name, out var sprite))
                Rig.DefaultSkin.TryGet(slot.Name, out sprite);
            slot.Sprite = sprite;
        }
    }

    public void SetSlotsToSetupPose()
    {
        SetSkin(Skin);
        foreach (var slot in _slots)
            (slot.Color, slot.Visible) = (Color.White, true);
    }

    public void SetToSetupPose()
    {
        SetSlotsToSetupPose();
        foreach (var bone in _bones)
            bone.SetToSetupPose();
    }

    public void UpdateWorldTransform()
    {
        foreach (var bone in _bones)
            bone.Pose();
    }

    /// <summary>Draws the pose under the list's present matrix and material.</summary>
    public void Draw(DrawList list, Color tint)
    {
        var placement = list.Matrix;
        foreach (var slot in _slots)
        {
            if (slot is not { Visible: true, Sprite: { } sprite, Color.A: > 0f })
                continue;
            // Starts from the saved placement for each slot, so that one bone's matrix does not
            // carry over into the next.
            list.Matrix = slot.Bone.ArtToWorld * placement;
            list.Sprite(sprite, slot.Color * Color * tint);
        }
        list.Matrix = placement;
    }

    /// <summary>
    /// Adds a bone after its parents, whatever the drawing order. If "hand" is drawn before its
    /// parent "arm", growing "hand" adds "arm" first, and the later call for "arm" finds it in the
    /// list. The recursion stops at a known bone, at the latest the root.
    /// </summary>
    private Bone Grow(string name)
    {
        if (FindBone(name) is { } known)
            return known;
        var bone = new Bone(name, Grow(Rig.ParentOf(name)), Rig.Joints[name]);
        _bones.Add(bone);
        return bone;
    }
}
