using SkiaSharp;

namespace Kova.Engine.Drawing;

public enum TextureWrap
{
    Clamp,
    Repeat,
    RepeatX,
}

/// <summary>Premultiplied RGBA pixels that wait for the graphics device, bottom row first. Whoever takes it frees them.</summary>
/// <summary>
/// A change to a part of a texture: the pixels sent, or, where <paramref name="From"/> is set, that part copied on the
/// device from <paramref name="From"/>'s image at <paramref name="FromAt"/>, with no pixels.
/// </summary>
public readonly record struct TextureUpload(
    int X,
    int Y,
    int Width,
    int Height,
    PixelBuffer Pixels,
    Texture? From = null,
    Vector2Int FromAt = default
);

/// <summary>An image on the graphics device. Texture coordinates run from the bottom left. Destroy it to free it.</summary>
public class Texture : Asset
{
    private readonly Queue<(TextureUpload Place, Task<PixelBuffer>? Painting, long Number)> _uploads = [];

    // How many changes have been queued, so that a device beside the game's reads each of them once.
    private long _queued;
    private Action<SKCanvas>? _paint;
    private Color[]? _pixels;

    public Texture(int width, int height, TextureWrap wrap = TextureWrap.Clamp)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        Wrap = wrap;
    }

    public int Width { get; }
    public int Height { get; }
    public TextureWrap Wrap { get; }

    /// <summary>The bytes of the pixels queued for the device so far, by every texture, baked or being baked.</summary>
    internal static long QueuedBytes { get; private set; }

    /// <summary>
    /// The pixels that the device keeps, from the bottom left: fewer than its size for an atlas page that has not yet
    /// grown to it, whose texture coordinates the device stretches to match.
    /// </summary>
    public Vector2Int Stored
    {
        get => field == default ? new(Width, Height) : field;
        internal set;
    }

    /// <summary>The count of drawn frames when this was last used.</summary>
    internal int LastDrawn { get; set; }

    internal bool IsAtlasPage { get; init; }

    /// <summary>How many times a target was let go of, so that each device frees its image once for each.</summary>
    public int LetGoCount { get; private protected set; }

    private Color[] Pixels => _pixels ??= new Color[Width * Height];

    /// <summary>A texture painted (in pixels, y down) when it is first drawn, so never in a headless run.</summary>
    public static Texture Painted(
        int width,
        int height,
        Action<SKCanvas> paint,
        TextureWrap wrap = TextureWrap.Clamp
    ) => new(width, height, wrap) { _paint = paint };

    /// <summary>A texture whose painting starts now on another thread; the device waits for it when first drawn.</summary>
    internal static Texture PaintedElsewhere(int width, int height, Action<SKCanvas> paint, TextureWrap wrap)
    {
        var texture = new Texture(width, height, wrap);
        texture.Upload(
            0,
            0,
            texture.Width,
            texture.Height,
            () => Rasteriser.Paint(texture.Width, texture.Height, 0, paint)
        );
        return texture;
    }

    /// <summary>A pixel as last set. Once applied without keeping its pixels, a texture has none to read.</summary>
    /// <exception cref="InvalidOperationException">The pixels went to the device and were not kept.</exception>
    public Color GetPixel(int x, int y) =>
        _pixels is { } pixels
            ? pixels[y * Width + x]
            : throw new InvalidOperationException($"{this} kept no pixels of its own once they were sent.");

    /// <summary>
    /// Changes a pixel; it shows after <see cref="Apply"/>. After an apply that kept no pixels, those not set again
    /// are clear.
    /// </summary>
    public void SetPixel(int x, int y, Color color) => Pixels[y * Width + x] = color;

    /// <summary>
    /// Sends the pixels set to the device. Unless asked to keep them, for whoever reads them back or sets them again
    /// each frame, the texture keeps no copy of its own: four times the bytes that the device holds.
    /// </summary>
    public void Apply(bool keepPixels = false)
    {
        var bytes = new PixelBuffer(Pixels.Length * 4);
        for (int i = 0; i < Pixels.Length; i++)
            BitConverter.TryWriteBytes(bytes.Span[(i * 4)..], PackedVertex.Premultiply(Pixels[i]));
        DropUploads();
        Upload(new(0, 0, Width, Height, bytes));
        if (!keepPixels)
            _pixels = null;
    }

    /// <summary>For the game's graphics device: the next change that it has not seen.</summary>
    public bool TryTakeUpload(out TextureUpload upload)
    {
        (TextureUpload Place, Task<PixelBuffer>? Painting, long Number) next;
        lock (_uploads)
        {
            PaintNow();
            if (!_uploads.TryDequeue(out next))
            {
                upload = default;
                return false;
            }
        }
        // A painting on another thread is waited for outside the lock: a game stuck here held the page, and a picture
        // drawn beside it, which bakes onto the page what the game had not drawn yet, waited for it for good.
        upload = next.Painting is { } painting
            ? next.Place with
            {
                Pixels = Finished(painting, next.Place),
            }
            : next.Place;
        return true;
    }

    /// <summary>
    /// For a device that draws beside the game's, on a thread of its own: reads each change still waiting that came
    /// after the one numbered <paramref name="after"/>, in order, and leaves it for the game's device; moves
    /// <paramref name="after"/> to the number of the last change read. Taken, the game's device never got them, and its
    /// next frames went without the pixels. Art baked in the middle of a frame comes after the texture was first bound in
    /// it, so each bind reads what is new. The pixels are the texture's own, so whoever reads them keeps none of them. A
    /// painting that failed is passed over, as the game's device will show it clear. The game's thread may be stuck in
    /// this texture, painting it or waiting for its painting, or a painting may never end: the picture beside, which is
    /// for a stuck game, then goes on without the rest, and this answers false.
    /// </summary>
    public bool ReadWaitingUploads(ref long after, Action<TextureUpload> read)
    {
        if (!Monitor.TryEnter(_uploads, BesideWaits))
            return false;
        try
        {
            PaintNow();
            foreach (var (place, painting, number) in _uploads)
            {
                if (number <= after)
                    continue;
                if (painting is null)
                    read(place);
                else if (!((IAsyncResult)painting).AsyncWaitHandle.WaitOne(BesideWaits))
                    return false;
                else if (painting.IsCompletedSuccessfully)
                    read(place with { Pixels = painting.Result });
                after = number;
            }
            return true;
        }
        finally
        {
            Monitor.Exit(_uploads);
        }
    }

    /// <summary>
    /// How long a picture beside the game waits for a texture that the game's thread is in, or for a painting: whoever
    /// draws beside it may wait longer on a machine that is busy, where a painting that ends takes longer too.
    /// </summary>
    public static TimeSpan BesideWaits { get; set; } = TimeSpan.FromSeconds(1);

    // A texture painted when first drawn is painted by whichever device draws it first, and waits for the game's.
    private void PaintNow()
    {
        if (_paint is not { } paint)
            return;
        _paint = null;
        Upload(new(0, 0, Width, Height, Rasteriser.Paint(Width, Height, 0, paint)));
    }

    internal void Upload(TextureUpload upload) => Enqueue(upload, null);

    /// <summary>
    /// Copies a part of another texture's image into this one's, on the device, once it has what was sent to the other
    /// before: the other must stay until <see cref="HasUploads"/> is false.
    /// </summary>
    internal void CopyFrom(Texture from, Vector2Int fromAt, int x, int y, int width, int height)
    {
        lock (_uploads)
            _uploads.Enqueue((new(x, y, width, height, null!, from, fromAt), null, ++_queued));
    }

    /// <summary>Whether changes wait for the game's device.</summary>
    internal bool HasUploads
    {
        get
        {
            lock (_uploads)
                return _uploads.Count > 0 || _paint is not null;
        }
    }

    /// <summary>Paints a part of the texture on another thread, while the frame goes on; the device waits for it.</summary>
    internal void Upload(int x, int y, int width, int height, Func<PixelBuffer> paint) =>
        Enqueue(new(x, y, width, height, null!), Task.Run(paint));

    private void Enqueue(TextureUpload place, Task<PixelBuffer>? painting)
    {
        lock (_uploads)
        {
            _uploads.Enqueue((place, painting, ++_queued));
            QueuedBytes += 4L * place.Width * place.Height;
        }
    }

    protected override void OnDestroy()
    {
        DropUploads();
        _pixels = null;
    }

    // What the device never took is freed here; a painting still under way is freed when it ends.
    private void DropUploads()
    {
        lock (_uploads)
            while (_uploads.TryDequeue(out var waiting))
            {
                if (waiting.Painting is { } painting)
                    painting.ContinueWith(
                        static done => done.Result.Dispose(),
                        TaskContinuationOptions.OnlyOnRanToCompletion
                    );
                else
                    waiting.Place.Pixels?.Dispose();
            }
    }

    // A painting that failed leaves its place clear, as a broken drawing does not stop the game.
    private PixelBuffer Finished(Task<PixelBuffer> painting, TextureUpload place)
    {
        try
        {
            return painting.GetAwaiter().GetResult();
        }
        catch (Exception problem)
        {
            Log.Exception(problem, this);
            return new PixelBuffer(place.Width * place.Height * 4);
        }
    }
}
