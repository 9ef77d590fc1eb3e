using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>
/// A drawing made movable. Every named group is a bone, turning about its <c>data-pivot</c>, and a slot, drawn in the
/// file's order. A group named "head.hurt" is what the skin "hurt" shows in the slot "head".
/// </summary>
public sealed class Rig : Asset
{
    /// <summary>The bone at the drawing's own pivot, from which all others hang.</summary>
    public const string Root = "root";

    private readonly Dictionary<string, string> _parents = [];
    private readonly Dictionary<string, Skin> _skins = [];
    private readonly List<AnimationClip> _clips = [];

    private Rig(Artwork art)
    {
        Name = art.Path;
        foreach (var id in art.Parts)
        {
            var slot = id.Split('.')[0];
            if (Joints.TryAdd(slot, art.Joint(art.HasPart(slot) ? slot : id)))
                _parents[slot] = art.ParentOf(id)?.Split('.')[0] is { } holder && holder != slot ? holder : Root;
        }
        Dress(art, DefaultSkin);
    }

    /// <summary>What a slot shows when the skeleton's skin has nothing for it.</summary>
    public Skin DefaultSkin { get; } = new("default");
    public IReadOnlyList<AnimationClip> Clips => _clips;
    public bool HasRagdoll => Limbs.Count > 0;

    /// <summary>Each slot's joint in the rest pose, back to front.</summary>
    internal OrderedDictionary<string, Vector2> Joints { get; } = [];
    internal List<RigLimb> Limbs { get; } = [];

    public static Rig From(string art, Palette? palette = null) => From(Art.Load(art, palette));

    public static Rig From(Artwork art) => new(art);

    /// <summary>Hangs each bone from the one before it. Other bones hang from the group they are drawn in.</summary>
    public Rig Chain(params string[] bones)
    {
        for (var i = 1; i < bones.Length; i++)
            _parents[Known(bones[i])] = Known(bones[i - 1]);
        return this;
    }

    /// <summary>Gives a bone a body in the ragdoll, hinged to the limb above it between two angles. Parents come first.</summary>
    public Rig Limb(string bone, float minAngle = 0f, float maxAngle = 0f, float mass = 1f)
    {
        Limbs.Add(new RigLimb(Known(bone), minAngle, maxAngle, mass));
        return this;
    }

    /// <summary>Adds a skin from another drawing, which has some of the same groups in the same places.</summary>
    public Rig WithSkin(string name, string art, Palette? palette = null)
    {
        Dress(Art.Load(art, palette), SkinNamed(name));
        return this;
    }

    /// <summary>The clips that tracks can play by name. One with the name of an earlier one takes its place.</summary>
    public Rig Plays(params AnimationClip[] clips)
    {
        _clips.RemoveAll(old => clips.Any(clip => clip.Name == old.Name));
        _clips.AddRange(clips);
        return this;
    }

    /// <summary>Every picture that a skin of it can show.</summary>
    internal IEnumerable<Sprite> Sprites => _skins.Values.Prepend(DefaultSkin).SelectMany(skin => skin.Sprites);

    public Skin? FindSkin(string name) => name == DefaultSkin.Name ? DefaultSkin : _skins.GetValueOrDefault(name);

    public AnimationClip? FindClip(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    internal string ParentOf(string bone) => _parents[bone];

    private string Known(string bone) =>
        bone == Root || Joints.ContainsKey(bone) ? bone : throw new ArgumentException($"{Name} has no group '{bone}'.");

    private Skin SkinNamed(string name) => FindSkin(name) ?? (_skins[name] = new Skin(name));

    private void Dress(Artwork art, Skin plain)
    {
        foreach (var id in art.Parts)
        {
            var sprite = art.IsEmpty(id) ? null : art.Part(id);
            if (id.Split('.', 2) is [var slot, var skin])
                SkinNamed(skin).Set(slot, sprite);
            else
                plain.Set(id, sprite);
        }
    }
}

internal sealed record RigLimb(string Bone, float MinAngle, float MaxAngle, float Mass);
