namespace Kova.Engine.Animation;

/// <summary>One thing a clip can change. Clips that name equal channels blend with each other.</summary>
/// <param name="Target">A bone or slot of the object's skeleton, or else the path of a child; "" is the object.</param>
internal abstract record Channel(string Target)
{
    /// <summary>Jumps from key to key and is never blended.</summary>
    public virtual bool IsStepped => false;

    /// <summary>The value that adds nothing on an additive layer.</summary>
    public virtual Vector4 Neutral => Vector4.Zero;

    /// <summary>Connects to what it names under <paramref name="root"/>; null when that isn't there.</summary>
    public abstract ChannelBinding? Bind(GameObject root, Skeleton? skeleton);

    protected Transform? FindObject(GameObject root) =>
        Target.Length == 0 ? root.Transform : root.Transform.Find(Target);

    protected static ChannelBinding Number(EngineObject? owner, float rest, Action<float> write) =>
        new NumberBinding(owner, rest, write);
}

/// <summary>A channel connected to a live object: what it was at rest, and how to write it.</summary>
internal class ChannelBinding(EngineObject? owner, Vector4 rest, Action<Vector4>? write = null)
{
    public Vector4 Rest => rest;

    /// <summary>The channel's <see cref="Channel.Neutral"/>, kept for the blend.</summary>
    public Vector4 Neutral { get; set; }

    /// <summary>The channel's <see cref="Channel.IsStepped"/>, kept for the blend.</summary>
    public bool IsStepped { get; set; }

    /// <summary>Writes only the first of the four numbers, so the blend need only keep that one.</summary>
    public virtual bool IsNumber => false;

    public void Write(Vector4 value)
    {
        if (owner is null || owner.Exists())
            Set(value);
    }

    /// <summary>Writes to what the channel is connected to.</summary>
    protected virtual void Set(Vector4 value) => write!(value);
}

/// <summary>A channel of one number, written straight to its setter.</summary>
internal sealed class NumberBinding(EngineObject? owner, float rest, Action<float> write)
    : ChannelBinding(owner, new Vector4(rest, 0f, 0f, 0f))
{
    public override bool IsNumber => true;

    protected override void Set(Vector4 value) => write(value.X);
}
