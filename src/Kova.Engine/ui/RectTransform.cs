namespace Kova.Engine.UI;

/// <summary>A transform with a rectangle, tied to its parent's rectangle by anchors. y is up.</summary>
public sealed partial class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _size;
    private int _sizeVersion = -1;

    private protected override bool TellsEveryChange => true;

    /// <summary>Shares of the parent's rectangle. Where the two differ, this rectangle stretches with its parent.</summary>
    [Authored]
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    [Authored]
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    /// <summary>The point of this rectangle, as a share of it, that is its position.</summary>
    [Authored]
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Middle;

    /// <summary>The size beyond the distance between the anchors.</summary>
    [Authored]
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    [Authored]
    public Vector2 AnchoredPosition
    {
        get;
        set => Reshape(ref field, value, movesOnly: true);
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, base.ComputeLocalPosition().Z);
        set
        {
            AnchoredPosition = value.XY;
            base.StoreLocalPosition(new Vector3(0, 0, value.Z));
        }
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get
        {
            if (_sizeVersion != Version)
                (_size, _sizeVersion) = (AnchorSpan + SizeDelta, Version);
            return _size;
        }
    }

    /// <summary>In this transform's own space, around the pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Sets the width or the height, keeping the anchors.</summary>
    public void SetSize(Axis axis, float length) => SizeDelta = SizeDelta.With(axis, length - AnchorSpan.Along(axis));

    /// <summary>Anchors one axis to the parent's left or top edge, at a distance from it.</summary>
    public void SetInset(Axis axis, float inset, float length)
    {
        var horizontal = axis == Axis.Horizontal;
        _reshaping = true;
        AnchorMin = AnchorMin.With(axis, horizontal ? 0 : 1);
        AnchorMax = AnchorMax.With(axis, horizontal ? 0 : 1);
        SizeDelta = SizeDelta.With(axis, length);
        AnchoredPosition = AnchoredPosition.With(
            axis,
            horizontal ? inset + length * Pivot.X : -inset - length * (1 - Pivot.Y)
        );
        EndReshape();
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
    }

    protected override Vector3 ComputeLocalPosition() =>
        new(AnchorPoint + AnchoredPosition, base.ComputeLocalPosition().Z);

    protected override void StoreLocalPosition(Vector3 position) =>
        AnchoredPosition3D = new Vector3(position.XY - AnchorPoint, position.Z);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
