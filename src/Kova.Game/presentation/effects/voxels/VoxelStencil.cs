namespace com.quorvane.KOVA;

/// <summary>The round brush of a voxel map: paints or erases the voxels inside it and finds where its rim crosses.</summary>
public sealed class VoxelStencil
{
    public const int SQRT_LUT_RESOLUTION = 100;
    public const float SQRT_MAX_RANGE = 10f; // the table covers arguments from 0 to here
    public const float SQRT_INDEX_SCALE = SQRT_LUT_RESOLUTION / SQRT_MAX_RANGE;

    private static float[]? _sqrtLUT;

    private bool _fillType; // true paints, false erases
    private float _centerX;
    private float _centerY;
    private float _radius;
    private float _sqrRadius;
    private float _lifeTime; // seconds; see Apply for 0 and below
    private float _currentTime;
    private Vector2 _tempVec;

    public float XStart => _centerX - _radius;
    public float XEnd => _centerX + _radius;
    public float YStart => _centerY - _radius;
    public float YEnd => _centerY + _radius;
    public float Radius => _radius;

    private static float[] SqrtLUT =>
        _sqrtLUT ??= Enumerable
            .Range(0, SQRT_LUT_RESOLUTION + 1)
            .Select(i =>
                i == SQRT_LUT_RESOLUTION
                    ? MathF.Sqrt(SQRT_MAX_RANGE)
                    : MathF.Sqrt(i / (float)SQRT_LUT_RESOLUTION * SQRT_MAX_RANGE)
            )
            .ToArray();

    /// <summary>The table's square root, in steps of a tenth; strokes keep their squared radius below 10.1.</summary>
    public static float Sqrt(float value) =>
        SqrtLUT[Math.Clamp((int)(value * SQRT_INDEX_SCALE), 0, SQRT_LUT_RESOLUTION)];

    public void Initialize(bool fillType, float radius, float lifeTime)
    {
        (_fillType, _radius, _sqrRadius, _lifeTime) = (fillType, radius, radius * radius, lifeTime);
        _currentTime = Time.Now;
    }

    public void SetCenter(float x, float y) => (_centerX, _centerY) = (x, y);

    public void Apply(Voxel voxel)
    {
        float dx = voxel.position.X - _centerX;
        float dy = voxel.position.Y - _centerY;
        if (dx * dx + dy * dy > _sqrRadius)
            return;
        if (_fillType)
        {
            if (_lifeTime != 0f)
            {
                voxel.spawnTime = _currentTime + _lifeTime;
                if (!voxel.state)
                    voxel.fadeTime = _currentTime + 0.5f;
                voxel.totalLifeTime = _lifeTime;
            }
            voxel.state = true;
        }
        else if (_lifeTime < 0f || voxel.spawnTime - _currentTime < 0f)
            voxel.state = false;
    }

    public void SetHorizontalCrossing(Voxel xMin, Voxel xMax)
    {
        if (xMin.state == xMax.state)
        {
            xMin.xEdge = Voxel.NoCrossing;
            return;
        }
        float dy2 = Square(xMin.position.Y - _centerY);
        if (xMin.state == _fillType && Inside(xMin))
        {
            float x = _centerX + Sqrt(_sqrRadius - dy2);
            if (xMin.xEdge == Voxel.NoCrossing || xMin.xEdge < x)
                (xMin.xEdge, xMin.xNormal) = (x, Normal(x, xMin.position.Y));
        }
        else if (xMax.state == _fillType && Inside(xMax))
        {
            float x = _centerX - Sqrt(_sqrRadius - dy2);
            if (xMin.xEdge == Voxel.NoCrossing || xMin.xEdge > x)
                (xMin.xEdge, xMin.xNormal) = (x, Normal(x, xMin.position.Y));
        }
    }

    public void SetVerticalCrossing(Voxel yMin, Voxel yMax)
    {
        if (yMin.state == yMax.state)
        {
            yMin.yEdge = Voxel.NoCrossing;
            return;
        }
        float dx2 = Square(yMin.position.X - _centerX);
        if (yMin.state == _fillType && Inside(yMin))
        {
            float y = _centerY + Sqrt(_sqrRadius - dx2);
            if (yMin.yEdge == Voxel.NoCrossing || yMin.yEdge < y)
                (yMin.yEdge, yMin.yNormal) = (y, Normal(yMin.position.X, y));
        }
        else if (yMax.state == _fillType && Inside(yMax))
        {
            float y = _centerY - Sqrt(_sqrRadius - dx2);
            if (yMin.yEdge == Voxel.NoCrossing || yMin.yEdge > y)
                (yMin.yEdge, yMin.yNormal) = (y, Normal(yMin.position.X, y));
        }
    }

    private bool Inside(Voxel voxel) =>
        Square(voxel.position.X - _centerX) + Square(voxel.position.Y - _centerY) <= _sqrRadius;

    // Outwards from the painted shape: away from the centre when painting, towards it when erasing. Not normalised.
    private Vector2 Normal(float x, float y)
    {
        _tempVec = _fillType ? new(x - _centerX, y - _centerY) : new(_centerX - x, _centerY - y);
        return _tempVec;
    }

    private static float Square(float value) => value * value;
}
