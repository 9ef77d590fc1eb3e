namespace Kova.Engine;

/// <summary>The points in a frame at which an area of the engine can do its work.</summary>
public enum FramePhase
{
    /// <summary>Right after this frame's key and pointer events have been read.</summary>
    Input,

    /// <summary>In each fixed step, after <c>FixedUpdate</c>.</summary>
    Physics,

    /// <summary>After the last fixed step and before <c>Update</c>: where bodies are interpolated.</summary>
    PostPhysics,

    /// <summary>After <c>Update</c> and the frame's routines.</summary>
    Animation,

    /// <summary>After animation and before <c>LateUpdate</c>.</summary>
    PostAnimation,

    /// <summary>After <c>LateUpdate</c> and before drawing.</summary>
    Layout,
}
