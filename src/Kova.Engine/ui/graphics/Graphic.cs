using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>Something that a canvas draws in a rectangle; one an object. It is drawn afresh each frame, so every write shows.</summary>
public abstract class Graphic : UIBehaviour
{
    private static readonly UIMesh Mesh = new();

    private Color _fadeFrom = Color.White;
    private Color _fadeTo = Color.White;
    private float _fadeStart;
    private float _fadeSeconds;
    private bool _fadeIgnoresTimeScale;
    private PropertyBlock? _properties;

    [Authored]
    public virtual Color Color { get; set; } = Color.White;

    [Authored]
    public Material? Material { get; set; }

    /// <summary>Takes the pointer, for itself or for a handler above it, and so covers what lies behind.</summary>
    [Authored]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Shrinks the area that takes the pointer; negative insets grow it.</summary>
    [Authored]
    public Insets RaycastPadding
    {
        get;
        set
        {
            field = value;
            if (GameObject?.Transform is RectTransform { Graphic: var shown } rect && shown == this)
                rect.MarkReachStale();
        }
    }

    /// <summary>Under a mask by shape, draws only where that shape is not.</summary>
    [Authored]
    public bool OutsideMask { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = new Color(Color.R, Color.G, Color.B, value);
    }

    /// <summary>This graphic's overrides of its material's values.</summary>
    public PropertyBlock Properties => _properties ??= new();

    /// <summary>A second tint, which cross-fades change and which leaves <see cref="Color"/> alone.</summary>
    public Color FadeColor =>
        _fadeSeconds > 0
            ? Color.Lerp(_fadeFrom, _fadeTo, Maths.Clamp01((FadeClock - _fadeStart) / _fadeSeconds))
            : _fadeTo;

    /// <summary>The local box outside which nothing is drawn; null when that is not known.</summary>
    protected virtual Rect? DrawnBounds => null;

    private float FadeClock => _fadeIgnoresTimeScale ? Time.UnscaledNow : Time.Now;

    public virtual void CrossFadeColor(
        Color target,
        float seconds,
        bool ignoreTimeScale = true,
        bool useAlpha = true,
        bool useRgb = true
    )
    {
        _fadeFrom = FadeColor;
        var rgb = useRgb ? target : _fadeFrom;
        _fadeTo = new Color(rgb.R, rgb.G, rgb.B, useAlpha ? target.A : _fadeFrom.A);
        (_fadeSeconds, _fadeIgnoresTimeScale) = (seconds, ignoreTimeScale);
        _fadeStart = FadeClock;
    }

    public void CrossFadeAlpha(float alpha, float seconds, bool ignoreTimeScale = true) =>
        CrossFadeColor(new Color(1, 1, 1, alpha), seconds, ignoreTimeScale, useRgb: false);

    /// <summary>Replaces a mesh's contents with this graphic's triangles, as its modifiers leave them.</summary>
    public void BuildMesh(UIMesh mesh)
    {
        mesh.Clear();
        FillMesh(mesh);
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshModifier { Enabled: true } modifier)
                modifier.Modify(mesh);
        }
    }

    internal void Render(DrawList list, float alpha)
    {
        var tint = FadeColor * new Color(1, 1, 1, alpha);
        if (tint.A * Color.A <= 0)
            return;
        list.Matrix = Transform.World2D;
        if (DrawnBounds is { } bounds && !Boxes.Transform(bounds, list.Matrix).Overlaps(list.Clip ?? list.View))
            return;

        list.SetMaterial(Material, _properties);
        if (OutsideMask)
            list.OutsideMask = true;
        Draw(list, tint);
        if (OutsideMask)
            list.OutsideMask = false;
    }

    /// <summary>Draws the mesh. The list has this object's matrix and material; the tint leaves out <see cref="Color"/>.</summary>
    protected virtual void Draw(DrawList list, Color tint)
    {
        BuildMesh(Mesh);
        if (Mesh.Indices.IsEmpty)
            return;
        foreach (ref var vertex in Mesh.Vertices)
            vertex.Color *= tint;
        list.Triangles(Picture(list), Mesh.Vertices, Mesh.Indices);
    }

    /// <summary>Adds this graphic's triangles, in <see cref="Color"/>, to an empty mesh.</summary>
    protected virtual void FillMesh(UIMesh mesh) { }

    /// <summary>What the mesh is covered with.</summary>
    protected virtual TextureRegion Picture(DrawList list) => list.White;

    protected override void OnEnable()
    {
        if (RectTransform.Graphic is { } other && other != this)
            Log.Error($"{GameObject.Name} has two graphics; put one on a child.");
        RectTransform.Graphic = this;
        MarkLayoutDirty();
    }

    protected override void OnDisable()
    {
        if (RectTransform.Graphic == this)
            RectTransform.Graphic = null;
        MarkLayoutDirty();
    }

    protected void MarkLayoutDirty() => Layout.MarkDirty(RectTransform);
}
