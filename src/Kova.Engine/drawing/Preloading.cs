using Kova.Engine.Animation;
using Kova.Engine.UI;

namespace Kova.Engine.Drawing;

/// <summary>Bakes art before it comes into view, so that the wait falls behind a loading screen and not into play.</summary>
public static class Preloading
{
    // The baked pixels that may wait for the device at once, outside the collected heap, as a whole level's art is
    // baked: beyond it the list drawn so far is sent. The paintings within it go on at the same time on other threads.
    internal const long MostWaitingBytes = 16 << 20;

    // The vertices that a list of the bake holds before it goes to the device. Those of a whole level went in one list
    // as a loading screen lifted, up to a hundred thousand: with the copies the list left behind as it doubled, 12 MB
    // of large arrays that the collector held at the lift's peak, for a list that draws nowhere.
    internal const int MostVertices = 16 << 10;

    // The templates baked for what is cloned later since the art last gave way, which the loaded scenes may still
    // clone: as it gives way they are asked for first, so that their art stays, and baked again if their page went.
    private static readonly List<GameObject> ClonedLater = [];

    // The art that screens show later whatever they are bound to, with the object whose scene wants it: baked at each
    // lift while that object stays, and asked for as the art gives way, so that it stays too.
    private static readonly List<(GameObject Owner, ShownArt[] Art)> ShownLater = [];

    // Whether a loading screen is up and has not yet begun to lift: what is baked for later meanwhile waits for its bake.
    private static bool _covered;

    // What is to run once just before this frame is drawn.
    private static Action? _beforeDrawing;

    static Preloading()
    {
        GameLoop.OnReset += () =>
        {
            (_beforeDrawing, _covered) = (null, false);
            ShownLater.Clear();
            ClonedLater.Clear();
        };
        // After the layout, which runs first in that phase.
        GameLoop.Add(FramePhase.Layout, RunBeforeDrawing, order: int.MaxValue);
    }

    /// <summary>
    /// Runs a bake once, in this frame, after its update and layout and just before it is drawn: so that it meets what
    /// the frame shows, the screens switched on in it among them, laid out and at the zoom of its cameras. Headless it
    /// runs too, where it bakes nothing.
    /// </summary>
    public static void BeforeDrawing(Action bake) => _beforeDrawing += bake;

    /// <summary>
    /// Call as the loaded scenes are about to be left, before the loading screen begins to cover them: the large
    /// pictures of their own that nothing draws in the next frame leave the device before the one after it. Kept for
    /// later within their budget, those that a run had baked and no longer showed, such as a screen's 1280 square,
    /// stood idle beside the landscape that the loading screen bakes as it first shows, over the level, until the
    /// level had gone: the highest moment of the road back to the menu, 10 MB of textures more than it needs. What the
    /// level still shows under the screen stays.
    /// </summary>
    public static void LeavingScenes() => Atlas.LeavingScenes();

    /// <summary>
    /// Everything in the loaded scenes, out of view and pooled too, but for the parts <see cref="BakedWhileShown"/> that
    /// are switched off.
    /// </summary>
    public static void BakeScenes() => Draw(Scenes.All.SelectMany(scene => scene.Roots));

    /// <summary>
    /// As a loading screen lifts: gives back the art that only the scenes unloaded, and the parts baked only while
    /// shown switched off, showed since the last time, then bakes everything in the loaded scenes and the templates
    /// baked for them, but for the parts baked only while shown that are switched off, and all that the screens shown
    /// draw, behind the loading screen too. What they show of the art already baked is asked for first, so that it
    /// stays, and what goes has gone before the new art is baked beside it. Headless it does nothing.
    /// </summary>
    public static void BakeScenesAndRelease()
    {
        _covered = false;
        if (Rendering.Device is not { } device)
            return;
        // There the device may wait to free what each list deleted, and a page may grow to its whole size.
        Atlas.Lifting = true;
        try
        {
            BakeAndRelease(device);
        }
        finally
        {
            Atlas.Lifting = false;
        }
    }

    /// <summary>
    /// Behind a loading screen, once the scenes left have been unloaded or put away and before the next are built: gives
    /// back at once the art that only they showed, and has the device free it, so that the next scenes are built and
    /// baked without it beside them. What the loaded scenes, the templates baked for later and the screens shown still
    /// show stays. Left to the lift, the menu's pages stood beside all that a drive builds, 30 MB more at its peak.
    /// Headless it does nothing.
    /// </summary>
    public static void ReleaseWhatWent()
    {
        if (Rendering.Device is { } device)
            Release(device, [.. ClonedLater.Where(root => root.Exists())]);
    }

    private static void BakeAndRelease(IGraphicsDevice device)
    {
        ShownLater.RemoveAll(static shown => !shown.Owner.Exists());
        Atlas.LetGoOfLater();
        List<GameObject> clonedLater = [.. ClonedLater.Where(root => root.Exists())];
        Release(device, clonedLater);
        Atlas.BakeSizedAhead(() =>
        {
            BakeScenes();
            // Baked again if their page went.
            Draw(clonedLater);
            DrawScreens();
        });
        ClonedLater.Clear();
    }

    private static void Release(IGraphicsDevice device, List<GameObject> clonedLater)
    {
        if (Atlas.SceneGone)
        {
            Atlas.AskingOnly = true;
            try
            {
                Draw([.. Scenes.All.SelectMany(scene => scene.Roots), .. clonedLater]);
                DrawScreens();
            }
            finally
            {
                Atlas.AskingOnly = false;
            }
            Atlas.ReleaseUnused();
            // The pages that went leave the device before the new art's are made.
            device.ReleaseDeleted();
        }
    }

    // A list of the bake: behind a loading screen, the copy of a page that it grew away from goes at once, before the
    // next list grows the page again.
    private static void Send(IGraphicsDevice device, DrawList list, RenderTexture nowhere)
    {
        device.Draw(list, nowhere, null);
        if (Atlas.Lifting)
            device.ReleaseDeleted();
    }

    private static void RunBeforeDrawing()
    {
        var due = _beforeDrawing;
        _beforeDrawing = null;
        due?.Invoke();
    }

    /// <summary>
    /// Reads and measures on another thread, in order, the drawings that these objects show and that have not been
    /// read yet, then records what their bakes paint from, so that the frames that first lay them out or bake them find
    /// them ready. The game's thread may ask for any of them meanwhile: it then waits for that one, or reads it
    /// itself. Headless it does nothing.
    /// </summary>
    public static Task ReadAhead(params IEnumerable<GameObject> roots) =>
        Rendering.Device is null ? Task.CompletedTask : ReadAhead(DrawingsOf(roots));

    /// <summary>As above, for these drawings.</summary>
    public static Task ReadAhead(IEnumerable<Sprite> drawings)
    {
        if (Rendering.Device is null)
            return Task.CompletedTask;
        var sprites = drawings.Distinct().ToList();
        // Laying out needs only the sizes, so they come first; then what the bakes paint from.
        return Jobs.Ahead(() =>
        {
            sprites.ForEach(sprite => sprite.ReadAhead(forBaking: false));
            sprites.ForEach(sprite => sprite.ReadAhead(forBaking: true));
        });
    }

    /// <summary>What these objects or templates and everything under them show, switched on or not, in order.</summary>
    internal static List<Sprite> DrawingsOf(IEnumerable<GameObject> roots) =>
        [
            .. roots
                .SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true))
                .SelectMany(SpritesOf)
                .Distinct(),
        ];

    private static IEnumerable<Sprite> SpritesOf(Component component) =>
        component switch
        {
            Image { Sprite: { } sprite } => [sprite],
            SpriteRenderer { Sprite: { } sprite } => [sprite],
            SpriteMask { Sprite: { } sprite } => [sprite],
            MeshRenderer { Sprite: { } sprite } => [sprite],
            // A skeleton is posed from its rig when it is made, in whichever of the rig's skins it wears.
            SkeletonAnimation { Rig: { } rig } => rig.Sprites,
            _ => [],
        };

    /// <summary>
    /// A loading screen has come up: until it begins to lift, with <see cref="BakeScenesAndRelease"/>, what
    /// <see cref="Bake"/> is given is only noted, and baked there once the art that went has given way.
    /// </summary>
    public static void LoadingScreenShown() => _covered = true;

    /// <summary>
    /// Art that the screens will show while <paramref name="owner"/> stays, as an offer's cards in a level that deals
    /// them, at the size that they show it, in the screens' own units: baked with the screens as each loading screen
    /// lifts, and at once if none is up. Such a screen, switched off and bound to nothing behind the loading screen,
    /// has nothing of it baked: its cards came to a page sized to the lift's art, which gave way to a copy in play, and
    /// the art that went with it was baked again as it came into view, beside the copies. Headless it does nothing.
    /// </summary>
    public static void BakeOnScreens(GameObject owner, params IEnumerable<ShownArt> art)
    {
        if (Rendering.Device is null)
            return;
        var shown = (owner, art.ToArray());
        ShownLater.Add(shown);
        if (!_covered)
            DrawScreens([shown]);
    }

    /// <summary>
    /// Objects or templates, at the zoom that the window's cameras have now: those of the scene that is loading are kept
    /// baked as the loading screen lifts. Behind a loading screen they are baked only as it lifts. Headless it does
    /// nothing.
    /// </summary>
    public static void Bake(params IEnumerable<GameObject> roots)
    {
        if (Rendering.Device is null)
            return;
        var all = roots.ToList();
        // Kept whether or not anything has gone yet: a run's scenes bake what they clone later before the menu is
        // switched off, and taken for the menu's, that art gave way as the loading screen lifted, its page with it,
        // and was baked all again on a new page beside the old, 32 MB more at that moment.
        foreach (var root in all)
            if (!ClonedLater.Contains(root))
                ClonedLater.Add(root);
        // The old scene's art is still on the pages until the loading screen lifts: baked beside it, a level's rigs and
        // effects grew two pages to their full size for a second, each beside its smaller copy, and went with the old
        // art's pages as they gave way, to be baked again.
        if (!_covered)
            Draw(all);
    }

    private static void Draw(IEnumerable<GameObject> roots)
    {
        if (Rendering.Device is not { } device)
            return;
        var all = roots.ToList();
        // Off and on again, the objects of a pool or a level are shown later; a part baked only while shown is not.
        var switchedOff = all.SelectMany(root => root.GetComponentsInChildren<BakedWhileShown>(includeInactive: true))
            .Where(marker => !marker.GameObject.ActiveInHierarchy)
            .ToList();
        var renderers = all.SelectMany(root => root.GetComponentsInChildren<Renderer>(includeInactive: true))
            .Where(renderer => !BakedWhileShown.Hides(switchedOff, renderer))
            .ToList();
        var inView = all.SelectMany(root => root.GetComponentsInChildren<BakedInView>(includeInactive: true)).ToList();
        var list = new DrawList();

        // Really drawing also sends the pixels to the device and compiles the shaders.
        var nowhere = new RenderTexture(1, 1);
        long sent = Texture.QueuedBytes;
        int growths = AtlasPage.Growths;
        foreach (var camera in Camera.InOrder())
        {
            // A camera that films into a picture of its own, such as a hero's portrait on the menu, bakes at that
            // picture's scale just what is in its view and switched on: all else it may see is far from it, and never
            // drawn so, and it films its view in every frame, so what it shows later is baked as it comes. Each of the
            // menu's heroes holds all his guns but one switched off: baked ahead, they grew the menu's page by a third.
            bool ownPicture = camera.TargetTexture.Exists();
            int pixelHeight = ownPicture ? camera.TargetTexture!.Height : Rendering.WorldHeight;
            var view = camera.View;
            camera.Begin(list, pixelHeight);
            foreach (var renderer in renderers.Where(each => camera.CullingMask.Contains(each.GameObject.Layer)))
            {
                if (!Films(camera, ownPicture, view, renderer, BakedInView.Over(inView, renderer), out var projection))
                    continue;
                list.Projection = projection;
                Log.Guard(() => renderer.Preload(list), renderer);
                if (!list.Unnested)
                    continue;
                // Only asking, the list goes nowhere: it need not hold a whole level's quads beside the old art.
                if (Atlas.AskingOnly)
                    camera.Begin(list, pixelHeight);
                // Behind a loading screen a page that has grown goes to the device at once, so that its larger image is
                // made with little of the new art waiting beside it, and the smaller goes before the next growth.
                else if (
                    Texture.QueuedBytes - sent > MostWaitingBytes
                    || list.Vertices.Length > MostVertices
                    || (Atlas.Lifting && AtlasPage.Growths != growths)
                )
                {
                    Send(device, list, nowhere);
                    camera.Begin(list, pixelHeight);
                    (sent, growths) = (Texture.QueuedBytes, AtlasPage.Growths);
                }
            }
            // Only asking, it goes nowhere: the regions that it holds may be of no page.
            if (!Atlas.AskingOnly)
                Send(device, list, nowhere);
            sent = Texture.QueuedBytes;
        }
        nowhere.DestroyImmediate();
    }

    // Whether a camera draws a renderer, as far as its bake goes, and where.
    private static bool Films(
        Camera camera,
        bool ownPicture,
        Rect view,
        Renderer renderer,
        BakedInView? shownFrom,
        out Matrix3x2 projection
    )
    {
        projection = default;
        if (shownFrom is not null)
            return shownFrom.Films(camera, renderer, out projection);
        if (!ownPicture)
            return camera.TryProject(renderer.Transform.Position.Z, out projection);
        return renderer.IsActiveAndEnabled && camera.Sees(renderer, view, out projection);
    }

    // The glyphs and pictures of the screens, which no camera draws, with what they show later.
    private static void DrawScreens() => DrawScreens(ShownLater, painting: true);

    private static void DrawScreens(List<(GameObject Owner, ShownArt[] Art)> later, bool painting = false)
    {
        if (Rendering.Device is not { } device)
            return;
        var list = new DrawList();
        list.Begin(new Rect(0, 0, Screen.Width, Screen.Height), 1f);
        if (painting)
            Canvas.PaintScreens(list);
        DrawLater(list, later);
        if (Atlas.AskingOnly)
            return;
        var nowhere = new RenderTexture(1, 1);
        Send(device, list, nowhere);
        nowhere.DestroyImmediate();
    }

    // At the scale of the screens' canvas: where several scale apart, the finest, whose bake serves the others too.
    private static void DrawLater(DrawList list, List<(GameObject Owner, ShownArt[] Art)> later)
    {
        var shown = later.Where(each => each.Owner.Exists()).SelectMany(each => each.Art).ToList();
        if (shown.Count == 0)
            return;
        float scale = Canvas
            .InOrder()
            .Where(canvas => canvas.Root.Mode == CanvasMode.Overlay)
            .Select(canvas => canvas.ScaleFactor)
            .DefaultIfEmpty(1f)
            .Max();
        (list.OnScreen, list.Matrix, Atlas.ForLater) = (true, Matrix3x2.CreateScale(scale), true);
        try
        {
            // Drawn, and not only asked for, so that the device takes their pixels now, and not when play first draws
            // their page.
            foreach (var art in shown)
                list.Sprite(art.Sprite, new Rect(Vector2.Zero, art.Drawn), Color.White);
        }
        finally
        {
            (list.OnScreen, list.Matrix, Atlas.ForLater) = (false, Matrix3x2.Identity, false);
        }
    }
}

/// <summary>
/// A sprite that a screen shows later, as an image of that size in the screens' units shows it: sliced at its own
/// size, and else fitted within it, or stretched to fill it.
/// </summary>
public readonly record struct ShownArt(Sprite Sprite, Vector2 Size, bool Stretched = false)
{
    internal Vector2 Drawn =>
        Sprite.Border != default ? Sprite.PixelSize
        : Stretched ? Size
        : Sprite.PixelSize * MathF.Min(Size.X / Sprite.PixelSize.X, Size.Y / Sprite.PixelSize.Y);
}
