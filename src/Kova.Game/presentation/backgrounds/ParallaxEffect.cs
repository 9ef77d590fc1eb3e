/*
 * Moves one layer by a fraction of the camera's movement. Start notes the starting height and
 * clones the row; Update calls Follow only while the scene loader is idle. Follow measures the
 * camera's step since its last call, gets the new height from NextHeight, and then lets WrapRow
 * move an end piece. The pieces form a ring in _childPieces, with _leftIndex marking the leftmost.
 */
namespace com.quorvane.KOVA;

/// <summary>One background layer: it slides against the camera, keeps within a band of heights, and repeats sideways.</summary>
public sealed class ParallaxEffect : Behaviour
{
    /// <summary>A camera that moves further in one frame has been teleported.</summary>
    private const float LongestStep = 100f;

    [Authored]
    internal Vector3 _parallaxAmount = new(-0.1f, -0.1f, 0f);

    [Authored]
    internal int _numberOfChildPiece = 3;

    [Authored]
    internal GameObject? _childPiece;

    [Authored]
    internal float _width;

    /// <summary>The lowest and highest offset from the starting height.</summary>
    [Authored]
    internal Vector2 _range = new(-5f, 5f);

    /// <summary>The layer slows down within this distance of the band's ends.</summary>
    [Authored]
    internal float _margin = 1f;

    /// <summary>The lowest world height that the layer may reach.</summary>
    [Authored]
    internal float _worldLimit = -9999f;

    // Seconds to ease back into the band, from below and from above.
    [Authored]
    internal float _smoothStepLow = 1f;

    [Authored]
    internal float _smoothStepHigh = 1f;

    private Transform[] _childPieces = [];
    private Vector2 _lastCameraPosition;
    private int _leftIndex;
    private float _originalDelta;
    private float _ySpeed;
    private bool _positionSet;

    /// <summary>
    /// The piece before the leftmost in the ring: with three pieces and _leftIndex 1, it is (1 + 2)
    /// % 3 = 0. The row must not be empty.
    /// </summary>
    private int RightIndex => (_leftIndex + _childPieces.Length - 1) % _childPieces.Length;
    private float Span => _range.Y - _range.X;

    internal void Follow(Camera camera)
    {
        var position = camera.Transform.Position2D;
        // The first call has no earlier position to compare with, so it counts as no movement.
        var step = _positionSet ? position - _lastCameraPosition : Vector2.Zero;
        (_lastCameraPosition, _positionSet) = (position, true);
        // The new position is already stored, so the next step is measured from where the camera
        // landed.
        if (MathF.Abs(step.X) > LongestStep || MathF.Abs(step.Y) > LongestStep)
            return;

        var local = Transform.LocalPosition2D;
        Transform.LocalPosition2D = new Vector2(local.X + step.X * _parallaxAmount.X, NextHeight(local.Y, step.Y));
        if (_childPieces.Length >= 2)
            WrapRow(position.X, camera.Size * camera.Aspect);
    }

    protected override void Start()
    {
        _originalDelta = Transform.LocalPosition.Y;
        if (!_childPiece.Exists() || _numberOfChildPiece < 1)
            return;
        var first = _childPiece.Transform;
        first.LocalPosition = first.LocalPosition.WithZ(0f);
        _childPieces = new Transform[_numberOfChildPiece];
        _childPieces[0] = first;
        for (int index = 1; index < _childPieces.Length; index++)
            _childPieces[index] = _childPiece
                .Clone(first.Position + Vector3.Right * (_width * index), first.Rotation, Transform)
                .Transform;
    }

    protected override void Update()
    {
        if (GameManager.Instance.OrNull() is { SceneLoader.CurrentState: SceneLoader.LoaderState.Idle } hub)
            Follow(hub.CarCamera.Camera);
    }

    private float NextHeight(float y, float cameraRise)
    {
        // Heights here are local, so the world limit is converted into the parent's space first.
        float limit = Transform.Parent?.InverseTransformPoint(new Vector2(0f, _worldLimit)).Y ?? _worldLimit;
        float low = MathF.Max(_originalDelta + _range.X, limit);
        // When the limit raises the low end, the high end rises to keep the band's height: start
        // 0, range -5 to 5 and limit -2 give a band from -2 to 8.
        float high = MathF.Max(_originalDelta + _range.Y, low + Span);
        // Outside the band the camera's movement is ignored and the layer eases back, with _ySpeed
        // carrying its speed between frames.
        if (y < low)
            return Maths.SmoothDamp(y, low, ref _ySpeed, _smoothStepLow, float.PositiveInfinity, Time.DeltaTime);
        if (y > high)
            return Maths.SmoothDamp(y, high, ref _ySpeed, _smoothStepHigh, float.PositiveInfinity, Time.DeltaTime);

        float rise = cameraRise * _parallaxAmount.Y;
        float offset = y - _originalDelta;
        // Only movement away from the starting height is slowed. With range -5 to 5 and margin 1,
        // an offset of 4.6 leaves 0.4 of a further rise, while a move back down keeps its full
        // size.
        if (Maths.Sign(rise) == Maths.Sign(offset))
            rise *= Maths.Clamp01(MathF.Min(offset - _range.X, _range.Y - offset) / _margin);
        return y + rise;
    }

    private void WrapRow(float cameraX, float halfView)
    {
        var (left, right) = (_childPieces[_leftIndex], _childPieces[RightIndex]);
        // The view's left edge has passed the leftmost piece's position, so the rightmost piece
        // moves to the left end. One call moves at most one piece.
        if (cameraX < left.Position.X + halfView)
        {
            right.Position = left.Position + Vector3.Left * _width;
            // RightIndex is worked out from the old _leftIndex, so it still names the piece just
            // moved: with three pieces, left 0 becomes 2 and the right end becomes 1.
            _leftIndex = RightIndex;
        }
        else if (cameraX > right.Position.X - halfView)
        {
            left.Position = right.Position + Vector3.Right * _width;
            _leftIndex = (_leftIndex + 1) % _childPieces.Length;
        }
    }
}
