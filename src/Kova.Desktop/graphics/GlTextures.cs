using Silk.NET.OpenGL;
using Texture = Kova.Engine.Drawing.Texture;

namespace Kova.Desktop;

/// <summary>The OpenGL objects behind the engine's textures: made on first use, freed when the texture is destroyed.</summary>
internal sealed unsafe class GlTextures(GL gl)
{
    private readonly Dictionary<Texture, (uint Image, uint Framebuffer, uint Stencil)> _objects = [];

    // Textures whose last upload filled them with pixels that cover completely. A texture drawn into, or changed in part,
    // is never among them.
    private readonly HashSet<Texture> _opaque = [];

    /// <summary>What the live textures and render targets take on the device: four bytes a pixel, and four more for a target's depth and stencil.</summary>
    public long Bytes { get; private set; }

    /// <summary>Whether every pixel of the texture, as last sent, covers what lies behind it completely.</summary>
    public bool IsOpaque(Texture texture) => _opaque.Contains(texture);

    /// <summary>Binds a texture to a unit and sends the pixels that are waiting.</summary>
    public void Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, ObjectsOf(texture).Image);
        while (texture.TryTakeUpload(out var part))
        {
            using var sent = part.Pixels;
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
    }

    public uint FramebufferOf(RenderTexture texture)
    {
        _opaque.Remove(texture);
        var (image, framebuffer, _) = ObjectsOf(texture);
        if (framebuffer != 0)
            return framebuffer;

        uint stencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stencil);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.Depth24Stencil8,
            (uint)texture.Width,
            (uint)texture.Height
        );
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            image,
            0
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer,
            stencil
        );
        _objects[texture] = (image, framebuffer, stencil);
        Bytes += PixelsOf(texture) * 4;
        return framebuffer;
    }

    public void FreeDestroyed()
    {
        foreach (var (texture, objects) in _objects)
        {
            if (texture.Exists())
                continue;
            gl.DeleteFramebuffer(objects.Framebuffer);
            gl.DeleteRenderbuffer(objects.Stencil);
            gl.DeleteTexture(objects.Image);
            Bytes -= PixelsOf(texture) * (objects.Framebuffer == 0 ? 4 : 8);
            _objects.Remove(texture);
            _opaque.Remove(texture);
        }
    }

    private (uint Image, uint Framebuffer, uint Stencil) ObjectsOf(Texture texture)
    {
        if (_objects.TryGetValue(texture, out var objects))
            return objects;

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
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        Bytes += PixelsOf(texture) * 4;
        return _objects[texture] = (image, 0, 0);
    }

    private static long PixelsOf(Texture texture) => (long)texture.Width * texture.Height;

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
