namespace com.quorvane.KOVA;

/// <summary>A textured strip along a line of points, with a width that can vary along it.</summary>
public sealed class LineMeshEditor : Behaviour
{
    public enum Axis
    {
        XZ = 0,
        XY = 1,
        YZ = 2,
    }

    /// <summary>In this object's space. After the first frame this object sits at the origin, so they are world points.</summary>
    [Authored]
    public Vector3[] points = [];

    /// <summary>Rows of each segment, along the line.</summary>
    [Authored]
    public int horizontalSubdivisions = 10;

    /// <summary>Columns across the strip.</summary>
    [Authored]
    public int verticalSubdivisions = 1;

    /// <summary>The width along the whole line, from 0 at its first point to 1 at its last.</summary>
    [Authored]
    public Curve widthCurve = Curve.Constant(1f);

    [Authored]
    public float overallWidth = 1f;

    [Authored]
    public Axis displayAxis = Axis.XY;

    [Authored]
    public bool rotateUVs;

    /// <summary>How often the texture repeats along the line (x) and across it (y).</summary>
    [Authored]
    public Vector2 uvTiling = Vector2.One;

    [Authored]
    public bool flipU;

    [Authored]
    public bool flipV;

    public Mesh? mesh;

    protected override void Start() => GenerateLineMesh();

    protected override void LateUpdate() =>
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );

    /// <summary>Moves one point to a place in the world and builds the strip again. An index out of range is ignored.</summary>
    public void SetPointPosition(int index, Vector3 position)
    {
        if (points.Length == 0 || index < 0 || index >= points.Length)
            return;
        points[index] = Transform.InverseTransformPoint(position);
        GenerateLineMesh();
    }

    public void GenerateLineMesh()
    {
        int count = points.Length;
        if (count < 2)
            return;
        int rows = horizontalSubdivisions;
        int columns = verticalSubdivisions;
        mesh = new Mesh();
        GetComponent<MeshRenderer>()?.Mesh = mesh;

        float travelled = 0f;
        for (int i = 0; i < count - 1; i++)
        {
            var (from, to) = (Transform.TransformPoint(points[i]), Transform.TransformPoint(points[i + 1]));
            var step = to - from;
            float length = step.Length();
            var direction = length > 1e-5f ? step / length : Vector3.Zero;
            int first = mesh.Vertices.Count;
            for (int k = 0; k <= rows; k++)
            {
                float g = k / (float)rows;
                float width = widthCurve.Evaluate((g + i) / (count - 1)) * overallWidth;
                var normal = GetNormal(direction, width);
                var centre = from + step * Math.Clamp(g, 0f, 1f);
                float u = travelled + length * g;
                for (int l = 0; l <= columns; l++)
                {
                    float f = l / (float)columns;
                    var vertex = centre + normal * (2f * Math.Clamp(f, 0f, 1f) - 1f);
                    float across = flipV ? 1f - f * uvTiling.Y : f * uvTiling.Y;
                    float along = flipU ? 1f - u * uvTiling.X : u * uvTiling.X;
                    var uv = rotateUVs ? new Vector2(across, along) : new Vector2(along, across);
                    mesh.Vertices.Add(new(Planar(vertex), uv, Color.White));
                }
            }
            for (int k = 0; k < rows; k++)
            {
                for (int l = 0; l < columns; l++)
                {
                    int q = first + k * (columns + 1) + l;
                    mesh.Indices.AddRange(q, q + columns + 1, q + 1, q + 1, q + columns + 1, q + columns + 2);
                }
            }
            travelled += length;
        }
        mesh.RecalculateBounds();
    }

    /// <summary>Half the strip's width, across the line in the display plane.</summary>
    public Vector3 GetNormal(Vector3 direction, float width)
    {
        var axis = displayAxis switch
        {
            Axis.XZ => Vector3.UnitY,
            Axis.XY => Vector3.UnitZ,
            Axis.YZ => Vector3.UnitX,
            _ => Vector3.Zero,
        };
        var cross = Vector3.Cross(direction, axis);
        return cross.Length() > 1e-5f ? Vector3.Normalize(cross) * width * 0.5f : Vector3.Zero;
    }

    /// <summary>The strip as the camera sees it, which draws the plane of x and y.</summary>
    private Vector2 Planar(Vector3 vertex) =>
        displayAxis switch
        {
            Axis.XZ => new(vertex.X, vertex.Z),
            Axis.YZ => new(vertex.Y, vertex.Z),
            _ => vertex.XY,
        };
}
