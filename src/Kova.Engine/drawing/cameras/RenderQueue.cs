using System.Runtime.InteropServices;

namespace Kova.Engine.Drawing;

/// <summary>Culls the renderers against a view, sorts them within their groups and draws them.</summary>
internal sealed class RenderQueue
{
    private readonly List<Entry> _top = [];
    private readonly Dictionary<SortingGroup, List<Entry>> _groups = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<Entry>> _spare = [];
    private Camera? _camera;

    // What the plain sprites of this draw show, by their entries' Plain index.
    private PlainSprite[] _plain = new PlainSprite[64];
    private int _plainCount;

    public void Draw(DrawList list, Camera camera)
    {
        _camera = camera;
        var view = camera.View;
        // A plain sprite seen by an orthographic camera is culled and placed here once, and drawn from its entry.
        bool plainSprites = camera.Orthographic && !DrawsEverySpriteAsItself;
        var active = Renderer.Active;
        for (int i = 0; i < active.Count; i++)
        {
            var renderer = active[i];
            FetchAhead(active, i);
            try
            {
                if (plainSprites && renderer is SpriteRenderer { IsPlain: true } sprite)
                    AddPlain(sprite, view);
                else if (camera.Sees(renderer, view, out var projection))
                {
                    MembersOf(renderer.Group)
                        .Add(new(renderer, renderer.SortingLayer, renderer.SortingOrder, Depth(renderer), projection));
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        DrawSorted(list, _top);
        list.Projection = Matrix3x2.Identity;
        _groups.Clear();
        _plainCount = 0;
        _camera = null;
    }

    // A renderer, its object and its transform usually lie apart in memory, and a frame's drawing finds few of them still
    // cached. Each is asked for a few renderers ahead, once what leads to it has arrived.
    private static void FetchAhead(List<Renderer> active, int i)
    {
        if (i + 8 < active.Count)
            Prefetch.Object(active[i + 8], lines: 2);
        if (i + 4 < active.Count)
            Prefetch.Object(active[i + 4].GameObject, lines: 1);
        if (i + 2 < active.Count)
            Prefetch.Object(active[i + 2].GameObject?.Transform, lines: 4);
    }

    /// <summary>For tests: every sprite draws through its renderer, as any other renderer does.</summary>
    internal static bool DrawsEverySpriteAsItself { get; set; }

    // As the camera's test and the renderer's own drawing would have it, with the pose read once.
    private void AddPlain(SpriteRenderer renderer, Rect view)
    {
        if (!_camera!.Shows(renderer.GameObject.Layer))
            return;
        var matrix = renderer.DrawMatrix;
        if (!Boxes.Touch(Boxes.Transform(renderer.LocalRect, matrix), view))
            return;
        if (_plainCount == _plain.Length)
            Array.Resize(ref _plain, 2 * _plainCount);
        _plain[_plainCount] = new(renderer.Sprite!, renderer.Color);
        MembersOf(renderer.Group)
            .Add(new(renderer, renderer.SortingLayer, renderer.SortingOrder, Depth(renderer), matrix, _plainCount++));
    }

    private float Depth(Component item) => _camera!.Depth(item.Transform.Position);

    private List<Entry> MembersOf(SortingGroup? group)
    {
        if (group is null)
            return _top;
        if (_groups.TryGetValue(group, out var members))
            return members;
        MembersOf(SortingGroup.Around(group.Transform.Parent))
            .Add(new(group, group.SortingLayer, group.SortingOrder, Depth(group), Matrix3x2.Identity));
        return _groups[group] = _spare.TryPop(out var spare) ? spare : [];
    }

    private void DrawSorted(DrawList list, List<Entry> entries)
    {
        var sorted = CollectionsMarshal.AsSpan(entries);
        // Most frames find the renderers in the order of the last, as they are seldom enabled or disabled.
        if (!InOrder(sorted))
            sorted.Sort();
        foreach (ref readonly var entry in sorted)
        {
            if (entry.Plain >= 0)
                DrawPlain(list, entry);
            else if (entry.Item is SortingGroup group)
            {
                DrawSorted(list, _groups[group]);
                _spare.Push(_groups[group]);
            }
            else
            {
                list.Projection = entry.Matrix;
                DrawMasked(list, (Renderer)entry.Item);
            }
        }
        entries.Clear();
    }

    private static bool InOrder(ReadOnlySpan<Entry> entries)
    {
        for (int i = 1; i < entries.Length; i++)
        {
            if (entries[i - 1].CompareTo(entries[i]) > 0)
                return false;
        }
        return true;
    }

    // What the renderer's own drawing does for such a sprite.
    private void DrawPlain(DrawList list, in Entry entry)
    {
        try
        {
            var plain = _plain[entry.Plain];
            list.Place(entry.Matrix);
            list.SetMaterial(null);
            list.Sprite(plain.Sprite, plain.Color);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void DrawMasked(DrawList list, Renderer renderer)
    {
        bool masked = renderer.MaskInteraction != MaskInteraction.None;
        if (masked)
            SpriteMask.PushFor(renderer, list);
        try
        {
            renderer.Render(list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        if (masked)
            list.PopMask();
    }

    private readonly record struct PlainSprite(Sprite Sprite, Color Color);

    /// <param name="matrix">The projection that places the renderer; for a plain sprite, its whole matrix.</param>
    /// <param name="plain">Where a plain sprite's picture is kept; -1 for any other.</param>
    private readonly struct Entry(Component item, int layer, int order, float depth, Matrix3x2 matrix, int plain = -1)
        : IComparable<Entry>
    {
        private readonly long _rank = ((long)layer << 32) + order;
        private readonly float _z = depth;
        private readonly int _age = item.InstanceId;

        public Component Item { get; } = item;

        public Matrix3x2 Matrix { get; } = matrix;

        public int Plain { get; } = plain;

        public int CompareTo(Entry other) =>
            _rank != other._rank ? _rank.CompareTo(other._rank)
            : _z != other._z ? other._z.CompareTo(_z)
            : _age.CompareTo(other._age);
    }
}
