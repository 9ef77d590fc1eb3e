using Silk.NET.OpenGL;
using Texture = Kova.Engine.Drawing.Texture;

namespace Kova.Desktop;

/// <summary>
/// The OpenGL objects behind the engine's textures: made on first use, freed when the texture is destroyed. A device
/// beside the game's reads the pixels that wait for the game's device and leaves them to it.
/// </summary>
internal sealed unsafe class GlTextures(GL gl, bool beside = false)
{
    private readonly Dictionary<Texture, (uint Image, uint Framebuffer, uint Stencil)> _objects = [];

    // Textures whose last upload filled them with pixels that cover completely. A texture drawn into, or changed in part,
    // is never among them.
    private readonly HashSet<Texture> _opaque = [];

    // The size of each image as it was made, for the textures that grow (atlas pages).
    private readonly Dictionary<Texture, Vector2Int> _stored = [];

    // Empty frames that the driver is handed once images go; see LetDriverRelease.
    private const int EmptyFrames = 16;

    // Frames still to end with the empty frames since an image was last deleted; see LetDriverRelease.
    private int _releasesOwed;

    // How many frames after a deletion end with the empty frames.
    private const int ReleasesAfterDeleting = 8;

    // Whether an image was deleted since the driver last let go, for a loading screen's bake to sweep at once.
    private bool _deletedSinceSweep;

    // Whether an image as large as this was deleted since the driver last let go, for the next list to sweep first.
    private bool _largeDeletedSinceSweep;
    private const long LargeImage = 1 << 20; // pixels

    // A target of one pixel, made the first time the driver is to let go, for the empty frames.
    private uint _emptyFramebuffer;

    // A picture of one pixel, and what draws it into the empty target, so that the driver lets go of the images that it
    // last drew from; see LetGoOfLastDrawn.
    private uint _blank;
    private uint _blankProgram;
    private uint _blankArray;

    /// <summary>
    /// Where set, what the device does with the images of textures, in order: each image made, part sent and copy of a
    /// grown texture, for a check of the order in which they come.
    /// </summary>
    internal List<string>? Steps { get; set; }

    // How many texture units the lists have bound images to.
    private int _unitsBound = 1;

    // For a device beside the game's: the number of the last change that it has read of each texture.
    private readonly Dictionary<Texture, long> _readUpTo = [];

    // For a device beside the game's: the textures that the game's thread was in, or whose painting did not end, which
    // the rest of the picture goes without. Each bind waited for them again, and a page bound again and again in a
    // frame kept the picture past the thirty seconds that the watchdog gives it, so that the stuck life had none.
    private readonly HashSet<Texture> _passedOver = [];

    // For each target let go of, how many times it was when its image was last freed: a target is made again when it
    // is next drawn into, and let go of again only when it is next told to.
    private readonly Dictionary<Texture, int> _letGoSeen = [];

    /// <summary>
    /// What the live textures and render targets take on the device: four bytes a pixel, and four more for a target's
    /// depth and stencil, where it has them.
    /// </summary>
    public long Bytes => _objects.Sum(pair => PixelsOf(pair.Key) * (pair.Value.Stencil == 0 ? 4 : 8));

    /// <summary>
    /// The live textures and render targets, with what each takes on the device, for a census of what a scene keeps there.
    /// </summary>
    public IEnumerable<(Texture Texture, long Bytes)> Live =>
        _objects.Select(pair => (pair.Key, PixelsOf(pair.Key) * (pair.Value.Stencil == 0 ? 4 : 8)));

    /// <summary>Whether a target has a stencil buffer on the device.</summary>
    public bool HasStencil(RenderTexture texture) =>
        _objects.TryGetValue(texture, out var objects) && objects.Stencil != 0;

    /// <summary>Whether every pixel of the texture, as last sent, covers what lies behind it completely.</summary>
    public bool IsOpaque(Texture texture) => _opaque.Contains(texture);

    /// <summary>Binds a texture to a unit and sends the pixels that are waiting.</summary>
    public void Bind(Texture texture, int unit)
    {
        _unitsBound = Math.Max(_unitsBound, unit + 1);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var image = ObjectsOf(texture).Image;
        TextureUpload? beyond = null;
        if (_stored.TryGetValue(texture, out var stored) && stored != texture.Stored)
        {
            if (!beside)
                beyond = SendWithin(texture, image, stored);
            image = Grow(texture, image, stored);
        }
        gl.BindTexture(TextureTarget.Texture2D, image);
        if (beside)
        {
            ReadBeside(texture);
            return;
        }
        if (beyond is { } first)
            SendAndFree(texture, first);
        while (texture.TryTakeUpload(out var part))
            SendAndFree(texture, part);
    }

    /// <summary>
    /// Before a texture grows: sends the art that waits for it into its smaller image, in order, for as long as it fits
    /// there, and gives back the first part that does not. Its pixels are freed before the larger image is made, not
    /// held beside both: a loading screen's bake grew pages with 16 MB and more of their art still waiting.
    /// </summary>
    private TextureUpload? SendWithin(Texture texture, uint smaller, Vector2Int size)
    {
        gl.BindTexture(TextureTarget.Texture2D, smaller);
        while (texture.TryTakeUpload(out var part))
        {
            if (part.X + part.Width > size.X || part.Y + part.Height > size.Y)
                return part;
            SendAndFree(texture, part);
        }
        return null;
    }

    private void SendAndFree(Texture texture, TextureUpload part)
    {
        using var sent = part.Pixels;
        Send(texture, part);
    }

    // Each change is read once, whenever it was queued: art baked onto a page in the middle of a frame, after the page
    // was first bound in it, is read at its next bind. A method of its own, so that the game's binds make no closure.
    private void ReadBeside(Texture texture)
    {
        if (_passedOver.Contains(texture))
            return;
        long upTo = _readUpTo.GetValueOrDefault(texture);
        if (!texture.ReadWaitingUploads(ref upTo, part => Send(texture, part)))
            _passedOver.Add(texture);
        _readUpTo[texture] = upTo;
    }

    private void Send(Texture texture, TextureUpload part)
    {
        if (part.From is { } from)
        {
            Copy(texture, part, from);
            return;
        }
        var sent = part.Pixels;
        Steps?.Add($"sent {part.Width}x{part.Height} at {part.X},{part.Y}");
        bool whole = part is { X: 0, Y: 0 } && part.Width == texture.Width && part.Height == texture.Height;
        if (whole && Opacity.Covers(sent.Span))
            _opaque.Add(texture);
        else
            _opaque.Remove(texture);
        fixed (byte* pixels = sent.Span)
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                part.X,
                part.Y,
                (uint)part.Width,
                (uint)part.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
    }

    /// <summary>
    /// Copies a part of another texture's image into the texture's, bound to the active unit. The game's device first
    /// sends what waits for the other, so that the copy takes all that was baked there; a device beside the game's copies
    /// what it has read of the other, and nothing where it has no image of it.
    /// </summary>
    private void Copy(Texture texture, TextureUpload part, Texture from)
    {
        _opaque.Remove(texture);
        Steps?.Add($"copied {part.Width}x{part.Height} from {part.FromAt.X},{part.FromAt.Y} to {part.X},{part.Y}");
        if (!beside && from.Exists())
        {
            int unit = gl.GetInteger(GetPName.ActiveTexture) - (int)TextureUnit.Texture0;
            Bind(from, unit);
            gl.BindTexture(TextureTarget.Texture2D, ObjectsOf(texture).Image);
        }
        if (!_objects.TryGetValue(from, out var source))
            return;
        var size = _stored.TryGetValue(from, out var stored) ? stored : from.Stored;
        if (part.FromAt.X + part.Width > size.X || part.FromAt.Y + part.Height > size.Y)
            return;
        int reading = gl.GetInteger(GetPName.ReadFramebufferBinding);
        uint reader = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
        AttachColour(FramebufferTarget.ReadFramebuffer, source.Image);
        gl.CopyTexSubImage2D(
            TextureTarget.Texture2D,
            0,
            part.X,
            part.Y,
            part.FromAt.X,
            part.FromAt.Y,
            (uint)part.Width,
            (uint)part.Height
        );
        // Let go of the image read from before the framebuffer goes: it is deleted when its texture goes.
        AttachColour(FramebufferTarget.ReadFramebuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
        gl.DeleteFramebuffer(reader);
    }

    /// <summary>
    /// The framebuffer that draws into a target, with a stencil buffer once a list that masks draws into it. Most targets
    /// never mask, as a hero's portrait or the picture a camera films at a lower resolution, and a software driver clears
    /// a stencil buffer's memory, four bytes a pixel beside the colour's four, as soon as it is made.
    /// </summary>
    public uint FramebufferOf(RenderTexture texture, bool stencilled = false)
    {
        _opaque.Remove(texture);
        var (image, framebuffer, stencil) = ObjectsOf(texture);
        if (framebuffer == 0)
        {
            framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            AttachColour(FramebufferTarget.Framebuffer, image);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        }
        if (stencilled && stencil == 0)
        {
            stencil = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stencil);
            gl.RenderbufferStorage(
                RenderbufferTarget.Renderbuffer,
                InternalFormat.Depth24Stencil8,
                (uint)texture.Width,
                (uint)texture.Height
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer,
                stencil
            );
        }
        _objects[texture] = (image, framebuffer, stencil);
        return framebuffer;
    }

    /// <summary>Frees the images of the textures destroyed, and of the targets let go of since they were made.</summary>
    public void FreeDestroyed()
    {
        foreach (var (texture, objects) in _objects)
        {
            bool exists = texture.Exists();
            if (exists && texture.LetGoCount == _letGoSeen.GetValueOrDefault(texture))
                continue;
            gl.DeleteFramebuffer(objects.Framebuffer);
            gl.DeleteRenderbuffer(objects.Stencil);
            gl.DeleteTexture(objects.Image);
            _largeDeletedSinceSweep |= PixelsOf(texture) >= LargeImage;
            _objects.Remove(texture);
            _opaque.Remove(texture);
            _stored.Remove(texture);
            _readUpTo.Remove(texture);
            _passedOver.Remove(texture);
            if (exists)
                _letGoSeen[texture] = texture.LetGoCount;
            else
                _letGoSeen.Remove(texture);
            Deleted();
        }
    }

    /// <summary>
    /// As a list begins, before it makes anything new: frees what was destroyed and, where an image as large as a page's
    /// was deleted since the driver last let go, has it let go at once. A page that gave way in play went as the frame
    /// began, and the page that took its art grew later in that frame: the driver still held the old page, 32 MB, beside
    /// both images of the growth, at a session's peak. A page's smaller image, grown away from, is alike.
    /// </summary>
    public void BeginList()
    {
        FreeDestroyed();
        if (_largeDeletedSinceSweep)
            LetDriverRelease();
    }

    /// <summary>
    /// Between a loading screen's lists: frees what was destroyed and has the driver let go at once of what was deleted
    /// since it last did. A bake grows a page in one list after another, and destroys the pages of the level before;
    /// left to the frame's end, each smaller copy of a page and each old page stayed beside the new art, 72 MB live for
    /// a page that ends at 32.
    /// </summary>
    public void ReleaseDeleted()
    {
        FreeDestroyed();
        if (_deletedSinceSweep)
            LetDriverRelease();
    }

    /// <summary>
    /// As a frame ends, once its lists are all sent: frees what was destroyed since the last list and, while sweeps are
    /// owed for images deleted lately, has the driver let go of them. A page that grows, a loading screen's bake and the
    /// targets it draws into each delete images, several times in a frame; a frame's end makes one sweep, after them
    /// all, and so waits only for what the frame's end waits for anyway, not for each list in the middle of the frame.
    /// </summary>
    public void EndFrame()
    {
        // The next picture beside the game tries them again.
        _passedOver.Clear();
        FreeDestroyed();
        if (_releasesOwed > 0)
            LetDriverRelease();
    }

    /// <summary>
    /// Has the driver free the images deleted since it last did. A driver holds on to the images of its last draw until
    /// a draw binds others: the texture units let go of a deleted image at once, but the driver's own state, read only
    /// as it draws, goes on naming it. A software driver keeps a few frames in flight, and each holds on to the images
    /// that it drew from until its slot is taken by a new frame; a frame begun while the state still names a deleted
    /// image holds that image too, cleared or drawn. So the sweep begins with a draw of one blank pixel: the empty frames
    /// into one pixel that came first, before any draw named other images, each took the old pages again, and the two
    /// pages of a run stayed beside the menu's new art for a third of a second after they went, 80 MB. The driver takes
    /// the first slot that is free, so after a busy moment, such as a loading screen's bake, the slots beyond what a
    /// frame needs kept the pages and pictures of the level before for good, 45 MB from the first run on. Empty frames
    /// into one pixel, sent one after the other, take those slots in turn, but only while each is still queued when the
    /// next is sent: one that the driver has already drawn frees its slot for the next, and the slots beyond keep what
    /// they held. On a busy machine a sweep so often stopped short, 20 to 40 MB held after a loading screen, that the
    /// frames after a deletion each end with one, eight sweeps in all.
    /// </summary>
    private void LetDriverRelease()
    {
        _releasesOwed = Math.Max(_releasesOwed - 1, 0);
        (_deletedSinceSweep, _largeDeletedSinceSweep) = (false, false);
        int drawing = gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (_emptyFramebuffer == 0)
            _emptyFramebuffer = NewEmptyTarget();
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _emptyFramebuffer);
        LetGoOfLastDrawn();
        for (int frame = 0; frame < EmptyFrames; frame++)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _emptyFramebuffer);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Flush();
        }
        gl.Finish();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)drawing);
        Steps?.Add("driver let go");
    }

    /// <summary>
    /// Draws the blank pixel into the target bound, with it on every unit that the lists have used, so that the driver
    /// names no image that was deleted, and leaves the program, the vertex array, the active unit and the view as they
    /// were; the units hold the blank pixel until the next list binds its own. A graphics card's driver is alike: it
    /// frees a deleted image once neither its state nor a command in flight names it, and a pixel drawn costs nothing.
    /// </summary>
    private void LetGoOfLastDrawn()
    {
        if (_blankProgram == 0)
            MakeBlank();
        int program = gl.GetInteger(GetPName.CurrentProgram);
        int array = gl.GetInteger(GetPName.VertexArrayBinding);
        int active = gl.GetInteger(GetPName.ActiveTexture);
        Span<int> view = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, view);
        for (int unit = 0; unit < _unitsBound; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, _blank);
        }
        gl.UseProgram(_blankProgram);
        gl.BindVertexArray(_blankArray);
        gl.Viewport(0, 0, 1, 1);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Viewport(view[0], view[1], (uint)view[2], (uint)view[3]);
        gl.BindVertexArray((uint)array);
        gl.UseProgram((uint)program);
        gl.ActiveTexture((TextureUnit)active);
    }

    // One triangle over the whole target, from no vertices but their numbers, that reads the blank pixel.
    private void MakeBlank()
    {
        _blank = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _blank);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Nearest);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Nearest);
        uint white = uint.MaxValue;
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            1,
            1,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            &white
        );
        _blankArray = gl.GenVertexArray();
        _blankProgram = Glsl.Link(
            gl,
            """
            #version 330 core
            void main() {
                gl_Position = vec4(float((gl_VertexID & 1) * 4 - 1), float((gl_VertexID & 2) * 2 - 1), 0.0, 1.0);
            }
            """,
            """
            #version 330 core
            uniform sampler2D _MainTex;
            out vec4 pixel;
            void main() {
                pixel = texture(_MainTex, vec2(0.5));
            }
            """,
            out string problems
        );
        if (_blankProgram == 0)
            throw new InvalidOperationException($"The blank pixel's shader does not compile: {problems}");
    }

    private void Deleted()
    {
        _releasesOwed = ReleasesAfterDeleting;
        _deletedSinceSweep = true;
    }

    private uint NewEmptyTarget()
    {
        uint image = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, image);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            1,
            1,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.BindTexture(TextureTarget.Texture2D, 0);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        AttachColour(FramebufferTarget.Framebuffer, image);
        return framebuffer;
    }

    /// <summary>Makes the image the colour of the framebuffer bound to the target.</summary>
    private void AttachColour(FramebufferTarget target, uint image) =>
        gl.FramebufferTexture2D(target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, image, 0);

    private (uint Image, uint Framebuffer, uint Stencil) ObjectsOf(Texture texture)
    {
        if (_objects.TryGetValue(texture, out var objects))
            return objects;
        return _objects[texture] = (NewImage(texture), 0, 0);
    }

    /// <summary>A larger image for a texture that has grown, with what the smaller one held in its bottom left.</summary>
    private uint Grow(Texture texture, uint smaller, Vector2Int size)
    {
        uint larger = NewImage(texture);
        int reading = gl.GetInteger(GetPName.ReadFramebufferBinding);
        uint from = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        AttachColour(FramebufferTarget.ReadFramebuffer, smaller);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)size.X, (uint)size.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
        gl.DeleteFramebuffer(from);
        gl.DeleteTexture(smaller);
        _largeDeletedSinceSweep |= (long)size.X * size.Y >= LargeImage;
        Steps?.Add($"copied and deleted {size.X}x{size.Y}");
        Deleted();
        _objects[texture] = (larger, 0, 0);
        return larger;
    }

    /// <summary>An image of the texture's stored size, bound to the active unit, its pixels not yet set.</summary>
    private uint NewImage(Texture texture)
    {
        uint image = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, image);
        // One level, said before the storage is made: with the default, mipmapped, filter a driver may set aside room
        // for a whole chain of smaller levels, a third more memory that nothing ever fills.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, texture.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat);
        Set(TextureParameterName.TextureWrapT, texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Stored.X,
            (uint)texture.Stored.Y,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        Steps?.Add($"made {texture.Stored.X}x{texture.Stored.Y}");
        if (texture.Stored != new Vector2Int(texture.Width, texture.Height))
            _stored[texture] = texture.Stored;
        else
            _stored.Remove(texture);
        return image;
    }

    // The pixels of a texture's image on the device, which a grown page has only once it is next bound.
    private long PixelsOf(Texture texture)
    {
        var size = _stored.TryGetValue(texture, out var stored) ? stored : texture.Stored;
        return (long)size.X * size.Y;
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
