namespace Kova.Engine.Drawing;

public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>Something that cameras draw: by sorting layer, then order, then far (high z) to near.</summary>
public abstract class Renderer : Component
{
    private PropertyBlock? _properties;
    private Dictionary<int, PropertyBlock>? _slotProperties;
    private int _index = -1;

    /// <summary>An id from <see cref="SortingLayers"/>.</summary>
    [Authored]
    public int SortingLayer { get; set; }

    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>Shared with other renderers; null draws with the default.</summary>
    [Authored]
    public Material? Material { get; set; }

    [Authored]
    public MaskInteraction MaskInteraction { get; set; }

    public string SortingLayerName
    {
        get => SortingLayers.NameOf(SortingLayer);
        set => SortingLayer = SortingLayers.IdOf(value);
    }

    /// <summary>This renderer's overrides of its material's values. Clones start without any.</summary>
    public PropertyBlock Properties => _properties ??= new();

    /// <summary>The nearest enabled group on this object or above it.</summary>
    public SortingGroup? Group => SortingGroup.Around(Transform);

    /// <summary>The upright box around what is drawn, in the world. Cameras skip what lies outside their view.</summary>
    public abstract Rect WorldRect { get; }

    public Bounds Bounds => Boxes.ToBounds(WorldRect, Transform.Position.Z);

    /// <summary>Whether a camera of the window has this in view. It also answers headless.</summary>
    public bool IsVisible => IsActiveAndEnabled && Camera.AnySees(this);

    internal static List<Renderer> Active { get; } = Rendering.NewRegistry<Renderer>();

    /// <summary>"_MainTex" of the overrides or of the material.</summary>
    protected Texture? MainTexture =>
        PropertiesOf(0)?.GetTexture(StandardProperties.MainTexture) ?? Material?.MainTexture;

    /// <summary>Copies the overrides into a block.</summary>
    public void GetProperties(PropertyBlock block) => block.CopyFrom(_properties);

    /// <summary>Replaces the overrides with a copy of a block, or with nothing.</summary>
    public void SetProperties(PropertyBlock? block) => Properties.CopyFrom(block);

    public void GetProperties(PropertyBlock block, int slot) =>
        block.CopyFrom(_slotProperties?.GetValueOrDefault(slot));

    /// <summary>Sets the overrides of one material slot, which then take the place of the renderer's own.</summary>
    public void SetProperties(PropertyBlock? block, int slot)
    {
        _slotProperties ??= [];
        if (!_slotProperties.TryGetValue(slot, out var own))
            _slotProperties[slot] = own = new();
        own.CopyFrom(block);
    }

    /// <summary>Adds this renderer to a list, with another material in place of its own if one is given.</summary>
    public void Render(DrawList list, Material? material = null)
    {
        Prepare(list, material);
        Draw(list);
    }

    internal void Preload(DrawList list)
    {
        Prepare(list, null);
        DrawAhead(list);
    }

    /// <summary>Draws the pictures that it will show, and changes nothing. It may be inactive, or a template.</summary>
    private protected virtual void DrawAhead(DrawList list)
    {
        if (IsActiveAndEnabled)
            Draw(list);
    }

    /// <summary>The list arrives with this object's matrix, material and overrides set; they may be changed.</summary>
    protected abstract void Draw(DrawList list);

    protected PropertyBlock? PropertiesOf(int slot) =>
        _slotProperties?.GetValueOrDefault(slot) is { IsEmpty: false } own ? own : _properties;

    /// <summary>The world box of a rectangle in this object's space.</summary>
    protected Rect ToWorld(Rect local) => Boxes.Transform(local, Transform.World2D);

    protected override void OnEnable()
    {
        _index = Active.Count;
        Active.Add(this);
    }

    protected override void OnDisable()
    {
        if (_index < 0 || _index >= Active.Count || !ReferenceEquals(Active[_index], this))
            return;
        Active[_index] = Active[^1];
        Active[_index]._index = _index;
        Active.RemoveAt(Active.Count - 1);
        _index = -1;
    }

    private void Prepare(DrawList list, Material? material)
    {
        list.Matrix = Transform.World2D;
        list.SetMaterial(material ?? Material, PropertiesOf(0));
    }
}
