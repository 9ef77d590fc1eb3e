/*
 * Carries a component's member through a blend that knows only Vector4. Bind finds the first
 * component of the Owner type on the target object and pairs its present value, made into a vector
 * by Pack, with a Writer that turns vectors back into T. Pack and Writer must agree on the layout
 * for each type.
 */
namespace Kova.Engine.Animation;

/// <summary>A field or property of a component. Numbers, vectors and colours blend; any other value is stepped.</summary>
internal sealed record MemberChannel<T>(string Target, Type Owner, string Name) : Channel(Target)
{
    // A stepped value travels through the blend as its index in this list.
    private static readonly List<T> Choices = [];

    /// <summary>
    /// For a reference type the default is null, which matches none of the four, so it is stepped.
    /// </summary>
    public override bool IsStepped => default(T) is not (float or Vector2 or Vector3 or Color);

    public static Vector4 Pack(T value) =>
        value switch
        {
            float number => new(number, 0f, 0f, 0f),
            Vector2 vector => new(vector, 0f, 0f),
            Vector3 vector => new(vector, 0f),
            Color color => ColorChannel.Pack(color),
            _ => new(IndexOf(value), 0f, 0f, 0f),
        };

    public override ChannelBinding? Bind(GameObject root, Skeleton? skeleton)
    {
        var component = FindObject(root)?.GameObject.Components.FirstOrDefault(Owner.IsInstanceOfType);
        if (component is null)
            return null;
        // A missing object or component gives no binding, but a component without the member
        // throws.
        var member = Member<T>.Require(component, Name);
        return new(component, Pack(member.Get(component)), Writer(component, member));
    }

    private static Action<Vector4> Writer(Component target, Member<T> member) =>
        member switch
        {
            Member<float> number => v => number.Set(target, v.X),
            Member<Vector2> vector => v => vector.Set(target, new Vector2(v.X, v.Y)),
            Member<Vector3> vector => v => vector.Set(target, new Vector3(v.X, v.Y, v.Z)),
            Member<Color> color => v => color.Set(target, new Color(v.X, v.Y, v.Z, v.W)),
            _ => v => member.Set(target, Choices[(int)v.X]),
        };

    /// <summary>
    /// Entries are only ever added, so an index once packed stays good. From an empty list, packing
    /// A, B, A gives 0, 1, 0.
    /// </summary>
    private static int IndexOf(T value)
    {
        if (!Choices.Contains(value))
            Choices.Add(value);
        return Choices.IndexOf(value);
    }
}
