/*
 * Keeps a row of equal pieces going to the right with a fixed number of objects. OnCreate clones
 * the authored piece side by side, and Update moves the leftmost piece to the right end once it
 * has left the view. The list stays sorted from left to right, and _childPiece is its first entry.
 */
namespace com.quorvane.KOVA;

/// <summary>An endless row of copies of one piece, recycled from left to right only.</summary>
public sealed class BackgroundPiece : Behaviour
{
    [Authored]
    internal GameObject _childPiece = null!;

    [Authored]
    internal int _numPiecesToCreate = 3;

    /// <summary>Their widths add up to the piece's.</summary>
    [Authored]
    internal SpriteRenderer[] _spriteRenderers = [];

    /// <summary>The main camera, unless set.</summary>
    [Authored]
    internal Camera? _farCamera;

    private readonly List<GameObject> _childPiecies = [];
    private float halfWidth;

    protected override void OnCreate()
    {
        // Half the width of the whole piece: sprites 4 and 6 wide give 5, so pieces stand 10
        // apart.
        halfWidth = _spriteRenderers.Sum(renderer => renderer.WorldRect.Width / 2f);
        _childPiecies.Add(_childPiece);
        for (int index = 1; index < _numPiecesToCreate; index++)
        {
            var copy = _childPiece.Clone(Transform);
            copy.Transform.Position += Vector3.Right * (2f * halfWidth * index);
            _childPiecies.Add(copy);
        }
    }

    protected override void Update()
    {
        var rightEdge = _childPiece.Transform.Position + Vector3.Right * halfWidth;
        // With no camera the value is null, which is not below zero, so nothing moves. Viewport X
        // is 0 at the left edge of the view.
        if ((_farCamera ?? Camera.Main)?.WorldToViewport(rightEdge).X is not < 0f)
            return;
        // Must run before the list is rotated, while the last entry is still the rightmost piece:
        // pieces at 0, 10 and 20 become 10, 20 and 30.
        _childPiece.Transform.Position = _childPiecies[^1].Transform.Position + Vector3.Right * (2f * halfWidth);
        _childPiecies.RemoveAt(0);
        _childPiecies.Add(_childPiece);
        _childPiece = _childPiecies[0];
    }
}
