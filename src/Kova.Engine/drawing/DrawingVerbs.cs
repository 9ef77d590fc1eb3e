namespace Kova.Engine.Drawing;

/// <summary>The words with which templates say how they look.</summary>
public static class DrawingVerbs
{
    /// <summary>Shows a drawing from content/art, or one group of it as "path#group".</summary>
    public static Template Sprite(
        this Template template,
        string art,
        int order = 0,
        string layer = "Default",
        Color? color = null,
        Material? material = null
    ) => template.Sprite(Art.Sprite(art), order, layer, color, material);

    public static Template Sprite(
        this Template template,
        Sprite sprite,
        int order = 0,
        string layer = "Default",
        Color? color = null,
        Material? material = null
    ) =>
        template.Drawn<SpriteRenderer>(
            order,
            layer,
            renderer => (renderer.Sprite, renderer.Color, renderer.Material) = (sprite, color ?? Color.White, material)
        );

    /// <summary>Stretches the sprite to a size, keeping its border.</summary>
    public static Template Sliced(this Template template, float width, float height) =>
        template.Edit<SpriteRenderer>(renderer =>
            (renderer.DrawMode, renderer.Size) = (SpriteDrawMode.Sliced, new(width, height))
        );

    /// <summary>Repeats the sprite over a width, and over a height if one is given.</summary>
    public static Template Tiled(this Template template, float width, float? height = null) =>
        template.Edit<SpriteRenderer>(renderer =>
            (renderer.DrawMode, renderer.Size) = (SpriteDrawMode.Tiled, new(width, height ?? renderer.Size.Y))
        );

    public static Template Flipped(this Template template, bool x = true, bool y = false) =>
        template.Edit<SpriteRenderer>(renderer => (renderer.FlipX, renderer.FlipY) = (x, y));

    /// <summary>Makes everything below this object sort as one.</summary>
    public static Template Grouped(this Template template, int order = 0, string layer = "Default") =>
        template.With<SortingGroup>(group =>
            (group.SortingOrder, group.SortingLayer) = (order, SortingLayers.IdOf(layer))
        );

    public static Template Mask(this Template template, string art) =>
        template.With<SpriteMask>(mask => mask.Sprite = Art.Sprite(art));

    /// <summary>Shows the renderer only inside sprite masks, or only outside them.</summary>
    public static Template Masked(this Template template, bool inside = true) =>
        template.Edit<Renderer>(renderer =>
            renderer.MaskInteraction = inside ? MaskInteraction.VisibleInsideMask : MaskInteraction.VisibleOutsideMask
        );

    public static Template Mesh(
        this Template template,
        Mesh mesh,
        int order = 0,
        string layer = "Default",
        Material? material = null
    ) => template.Drawn<MeshRenderer>(order, layer, renderer => (renderer.Mesh, renderer.Material) = (mesh, material));

    /// <summary>Smooth ground through points from left to right.</summary>
    public static Template Ground(
        this Template template,
        SpriteShape shape,
        Vector2[] surface,
        int order = 0,
        string layer = "Default"
    ) => template.Shape(shape, ShapePoint.Smooth(surface), closed: false, order, layer);

    public static Template Shape(
        this Template template,
        SpriteShape shape,
        ShapePoint[] points,
        bool closed = true,
        int order = 0,
        string layer = "Default"
    ) =>
        template.Drawn<SpriteShapeRenderer>(
            order,
            layer,
            renderer =>
            {
                renderer.Shape = shape;
                renderer.SetPoints(points, closed);
            }
        );

    /// <summary>A line; points given here are in the object's space, and without any the game sets them in the world.</summary>
    public static Template Line(
        this Template template,
        float width,
        Color color,
        Vector2[]? points = null,
        int order = 0,
        string layer = "Default"
    ) =>
        template.Drawn<LineRenderer>(
            order,
            layer,
            line =>
            {
                (line.StartWidth, line.EndWidth, line.StartColor, line.EndColor) = (width, width, color, color);
                line.UseWorldSpace = points is null;
                if (points is not null)
                    line.SetPositions(Array.ConvertAll(points, point => new Vector3(point, 0f)));
            }
        );

    /// <summary>A trail that narrows and fades to nothing.</summary>
    public static Template Trail(
        this Template template,
        float width,
        Color color,
        float seconds,
        int order = 0,
        string layer = "Default"
    ) =>
        template.Drawn<TrailRenderer>(
            order,
            layer,
            trail =>
            {
                (trail.StartWidth, trail.EndWidth, trail.StartColor, trail.EndColor) = (
                    width,
                    0f,
                    color,
                    color.WithAlpha(0f)
                );
                trail.Lifetime = seconds;
            }
        );

    /// <summary>The main camera, which sees every layer. Its size is half the height of the view.</summary>
    public static Template MainCamera(this Template template, float size, Color? background = null) =>
        template.Tagged(Camera.MainTag).With<Camera>(camera => (camera.Size, camera.Background) = (size, background));

    /// <summary>A virtual camera with its confiner and its shake.</summary>
    public static Template FollowRig(this Template template, float size, Action<VirtualCamera>? configure = null) =>
        template
            .With<CameraConfiner>()
            .With<CameraNoise>()
            .With<VirtualCamera>(shot =>
            {
                shot.Size = size;
                configure?.Invoke(shot);
            });

    /// <summary>Adds any kind of renderer at a place in the sorting order.</summary>
    public static Template Drawn<T>(this Template template, int order, string layer, Action<T> configure)
        where T : Renderer, new() =>
        template.With<T>(renderer =>
        {
            (renderer.SortingOrder, renderer.SortingLayerName) = (order, layer);
            configure(renderer);
        });
}
