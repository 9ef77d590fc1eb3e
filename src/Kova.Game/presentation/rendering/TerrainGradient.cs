namespace com.quorvane.KOVA;

/// <summary>Hands a terrain shape's shader the distance field baked for it, so the ground darkens away from its edge.</summary>
public sealed class TerrainGradient : Behaviour
{
    public const int HEIGHT_ARRAY_LENGTH = 64;
    public const int TEXTURE_SIZE_X = 128;
    public const int TEXTURE_SIZE_Y = 128;
    public const float NEIGHBOUR_EXPAND = 5f; // metres that the bake looks into each neighbour

    [Authored]
    internal Texture? _distanceTexture;

    [Authored]
    internal Vector4 _localBound; // the baked area: x and y of its corner, its width and height

    [Authored]
    internal Vector4 _worldUVScale = new(4f, 4f, 4f, 4f);

    [Authored]
    internal SpriteShapeRenderer? _spriteShapeRenderer;

    // The bake's settings: the depth its distances span, and the ground on either side.
    [Authored]
    internal float _sizeScale = 1f;

    [Authored]
    internal float _sdfHeight = 20f;

    [Authored]
    internal float _standardSectionHeight = 20f;

    [Authored]
    internal TerrainGradient? _leftNeighbour;

    [Authored]
    internal TerrainGradient? _rightNeighbour;

    private static readonly PropertyId LocalBound = "_localBound";
    private static readonly PropertyId DistanceTexture = "_distanceTexture";
    private static readonly PropertyId WorldUVScale = "_worldUVScale";

    // Our shaders see world positions only: where the terrain stands, and how deep its baked distances reach.
    private static readonly PropertyId TerrainOrigin = "_terrainOrigin";
    private Vector2 _shadedAt = new(float.NaN);

    protected override void Start() => _spriteShapeRenderer ??= GetComponent<SpriteShapeRenderer>();

    protected override void OnEnable()
    {
        _spriteShapeRenderer ??= GetComponent<SpriteShapeRenderer>();
        SetShaderParameter();
    }

    // A section is placed after it is made, and pooled ones move: the shading follows.
    protected override void LateUpdate()
    {
        if (Transform.Position2D != _shadedAt)
            SetShaderParameter();
    }

    /// <summary>
    /// Frees the baked depth texture, which the ground's template holds and its clones share: called when the road
    /// that described the template is gone.
    /// </summary>
    public void ReleaseBake()
    {
        _distanceTexture.Destroy();
        _distanceTexture = null;
    }

    public void SetShaderParameter()
    {
        if (_spriteShapeRenderer is not { } renderer)
            return;
        var block = renderer.Properties;
        block.SetVector(LocalBound, _localBound);
        if (_distanceTexture is not null)
            block.SetTexture(DistanceTexture, _distanceTexture);
        block.SetVector(WorldUVScale, _worldUVScale);
        _shadedAt = Transform.Position2D;
        block.SetVector(TerrainOrigin, new(_shadedAt, _sdfHeight * _sizeScale, 0f));
    }
}
