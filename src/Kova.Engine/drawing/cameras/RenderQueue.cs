using System.Runtime.InteropServices;

namespace Kova.Engine.Drawing;

/// <summary>Culls the renderers against a view, sorts them within their groups and draws them.</summary>
internal sealed class RenderQueue
{
    private readonly List<Entry> _top = [];
    private readonly Dictionary<SortingGroup, List<Entry>> _groups = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<Entry>> _spare = [];
    private Camera? _camera;

    public void Draw(DrawList list, Camera camera)
    {
        _camera = camera;
        var view = camera.View;
        foreach (var renderer in Renderer.Active)
        {
            try
            {
                if (camera.Sees(renderer, view, out var projection))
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
        _camera = null;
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
        sorted.Sort();
        foreach (var entry in sorted)
        {
            if (entry.Item is SortingGroup group)
            {
                DrawSorted(list, _groups[group]);
                _spare.Push(_groups[group]);
            }
            else
            {
                list.Projection = entry.Projection;
                DrawMasked(list, (Renderer)entry.Item);
            }
        }
        entries.Clear();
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

    private readonly struct Entry(Component item, int layer, int order, float depth, Matrix3x2 projection)
        : IComparable<Entry>
    {
        private readonly long _rank = ((long)layer << 32) + order;
        private readonly float _z = depth;
        private readonly int _age = item.InstanceId;

        public Component Item { get; } = item;

        public Matrix3x2 Projection { get; } = projection;

        public int CompareTo(Entry other) =>
            _rank != other._rank ? _rank.CompareTo(other._rank)
            : _z != other._z ? other._z.CompareTo(_z)
            : _age.CompareTo(other._age);
    }
}
