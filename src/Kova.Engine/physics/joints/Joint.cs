namespace Kova.Engine.Physics;

/// <summary>Ties the body on its object to another body, or to the world. It takes hold at the next step, in the pose the two have then.</summary>
public abstract partial class Joint : Component
{
    [Authored]
    private Vector2 _connectedAnchor;

    /// <summary>None ties the body to the world.</summary>
    [Authored]
    public Body? ConnectedBody
    {
        get;
        set => Reconnect(ref field, value);
    }

    /// <summary>In the object's local space.</summary>
    [Authored]
    public Vector2 Anchor
    {
        get;
        set => Reconnect(ref field, value);
    }

    /// <summary>In the connected object's local space, or the world's. Setting it turns <see cref="AutoConnectedAnchor"/> off.</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set
        {
            AutoConnectedAnchor = false;
            Reconnect(ref _connectedAnchor, value);
        }
    }

    /// <summary>Puts the connected anchor where the anchor is when the joint takes hold.</summary>
    [Authored]
    public bool AutoConnectedAnchor
    {
        get;
        set => Reconnect(ref field, value);
    } = true;

    [Authored]
    public bool CollideConnected
    {
        get;
        set => Reconnect(ref field, value);
    }

    /// <summary>The joint tears when it has to pull harder than this, in newtons.</summary>
    [Authored]
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>The joint tears when it has to resist turning harder than this, in newton metres.</summary>
    [Authored]
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    public Body? AttachedBody => _body.Exists() ? _body : _body = GetComponent<Body>();

    /// <summary>What the joint applied to its body in the last step.</summary>
    public Vector2 ReactionForce { get; private set; }
    public float ReactionTorque { get; private set; }
}
