namespace com.quorvane.KOVA;

/// <summary>Keeps objects active only while they are inside its boxes.</summary>
public sealed class ActivationArea : Behaviour
{
    [Authored]
    internal Transform[] _checkingTransforms = [];

    [Authored]
    internal Bounds[] _checkBounds = []; // authored in local space, and moved into world space at the start

    // TODO: switch the objects on and off.
}
