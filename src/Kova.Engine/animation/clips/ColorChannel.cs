/*
 * Ties a clip's colour or opacity track to something live. A skeleton slot with the target's name
 * comes first, and otherwise the components of the object with that name are tried. Opacity
 * travels in X alone, a full colour as R, G, B, A in X to W.
 */
namespace Kova.Engine.Animation;

/// <summary>The colour, or only the opacity, of a slot or of whatever draws an object.</summary>
internal sealed record ColorChannel(string Target, bool AlphaOnly) : Channel(Target)
{
    public override Vector4 Neutral => AlphaOnly ? Vector4.UnitX : Vector4.One;

    public static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    public override ChannelBinding? Bind(GameObject root, Skeleton? skeleton)
    {
        if (skeleton?.FindSlot(Target) is { } slot)
            return Bind(null, slot);

        var components = FindObject(root)?.GameObject.Components ?? [];
        foreach (var group in components)
        {
            // For opacity, a float Alpha on any component goes before the A of a Color, even one
            // on an earlier component.
            if (AlphaOnly && Member<float>.Find(group.GetType(), "Alpha") is { } alpha)
                return Number(group, alpha.Get(group), a => alpha.Set(group, a));
        }
        return components.Select(component => Bind(component, component)).FirstOrDefault(found => found is not null);
    }

    private ChannelBinding? Bind(EngineObject? owner, object target)
    {
        if (Member<Color>.Find(target.GetType(), "Color") is not { } color)
            return null;
        // The opacity setter reads the colour afresh on each write, so it keeps any red, green and
        // blue set since binding.
        return AlphaOnly
            ? Number(owner, color.Get(target).A, a => color.Set(target, color.Get(target) with { A = a }))
            : new(owner, Pack(color.Get(target)), v => color.Set(target, new Color(v.X, v.Y, v.Z, v.W)));
    }
}
