namespace com.quorvane.KOVA;

/// <summary>The look of a conveyor belt: sized to its collider, capped with masks and cogs, scrolling at the belt's force.</summary>
public sealed class ScrollingTransportBelt : Behaviour
{
    private static readonly PropertyId MainTexST = "_MainTex_ST";

    [Authored]
    public SpriteRenderer? spriteRenderer;

    /// <summary>Its first and last points give the belt's length.</summary>
    [Authored]
    public EdgeCollider? edgeCollider;

    [Authored]
    public TransportBeltSurface? transportBeltSurface;

    [Authored]
    public Transform? leftMask;

    [Authored]
    public Transform? rightMask;

    [Authored]
    public Transform? leftCog;

    [Authored]
    public Transform? rightCog;

    /// <summary>How far beyond the belt's ends the masks sit.</summary>
    [Authored]
    public float maskOffset = 0.1f;

    /// <summary>How far beyond the ends the cogs sit (x), and how high (y).</summary>
    [Authored]
    public Vector2 cogOffset;

    /// <summary>Texture scroll a second for each unit of force.</summary>
    [Authored]
    public float scrollSpeedMultiplyer = 0.05f;

    private PropertyId _mainTexStID;

    protected override void Start()
    {
        _mainTexStID = MainTexST;
        spriteRenderer ??= GetComponent<SpriteRenderer>();
    }

    public void UpdateChildrenPositions()
    {
        if (spriteRenderer is null)
            return;
        float w = spriteRenderer.Size.X;
        leftMask?.LocalPosition = new(-w / 2f - maskOffset, 0f, 0f);
        rightMask?.LocalPosition = new(w / 2f + maskOffset, 0f, 0f);
        leftCog?.LocalPosition = new(-w / 2f - cogOffset.X, cogOffset.Y, 0f);
        rightCog?.LocalPosition = new(w / 2f + cogOffset.X, cogOffset.Y, 0f);
    }

    protected override void Update()
    {
        if (spriteRenderer is null)
            return;
        if (edgeCollider is { Points.Length: > 1 } edge)
            spriteRenderer.Size = new(Vector2.Distance(edge.Points[0], edge.Points[^1]), spriteRenderer.Size.Y);
        UpdateChildrenPositions();
        if (transportBeltSurface is null)
            return;

        float speed = MathF.Abs(transportBeltSurface.Force) * scrollSpeedMultiplyer;
        using (var scope = new PropertyBlockScope(spriteRenderer))
        {
            var old = scope.Block.GetVector(_mainTexStID);
            float offset = (speed * Time.DeltaTime + old.Z) % 1f;
            scope.Block.SetVector(_mainTexStID, new(1f, 1f, offset < 0f ? offset + 1f : offset, old.W));
        }
        float turn = Time.DeltaTime * speed * 50f * (spriteRenderer.FlipX ? -1f : 1f);
        leftCog?.Rotate(new(0f, 0f, turn));
        rightCog?.Rotate(new(0f, 0f, turn));
    }
}
