using Silk.NET.OpenGL;
using Texture = Kova.Engine.Drawing.Texture;

namespace Kova.Desktop;

/// <summary>Draws the engine's draw lists with OpenGL 3.3.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private readonly GL _gl;
    private readonly GlTextures _textures;
    private readonly GlGeometry _geometry;
    private readonly Dictionary<ProgramKind, GlProgram> _programs = [];

    // Counts the lists drawn, so that a program knows whether this list has set its view yet.
    private int _lists;

    public GlDevice(GL gl, bool beside = false)
    {
        _gl = gl;
        _textures = new GlTextures(gl, beside);
        _geometry = new GlGeometry(gl);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Stands in for the window when there is none to show.</summary>
    public RenderTexture? Backbuffer { get; set; }

    /// <summary>Since <see cref="DrawFrame"/> last began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>What the live textures and render targets take on the device.</summary>
    public long TextureBytes => _textures.Bytes;

    /// <inheritdoc cref="GlTextures.Live"/>
    public IEnumerable<(Texture Texture, long Bytes)> Live => _textures.Live;

    public void DrawFrame()
    {
        DrawCalls = 0;
        Rendering.DrawFrame();
        _textures.EndFrame();
    }

    public void ReleaseDeleted() => _textures.ReleaseDeleted();

    public void Draw(DrawList list, RenderTexture? target, Color? clear)
    {
        // Before anything new is made: as a loading screen lifts, the pages that went give way to the new level's art
        // in lists of its own, between frames.
        _textures.BeginList();
        if (list.Commands.IsEmpty && clear is null)
            return;
        bool masks = Masks(list);
        var pixels = Bind(target, masks);
        Clear(masks, clear);
        _geometry.Upload(list.Vertices, list.Indices);

        // Within one list only what changes between calls is set again; the first call sets everything, since whoever
        // used the context before may have left anything behind.
        _lists++;
        Texture? texture = null;
        (BlendMode, Rect?, StencilAction, int)? fixedState = null;
        foreach (ref readonly var command in list.Commands)
        {
            var state = command.State;
            bool bound = ReferenceEquals(state.Texture, texture);
            ProgramFor(ProgramKind.Of(command)).Use(list.View, state, _textures, _lists, bindMain: !bound);
            texture = state.Texture;
            var blend = Opacity.BlendOf(command, list, _textures.IsOpaque(texture));
            var next = (blend, state.Clip, state.Stencil, state.StencilLevel);
            if (next != fixedState)
            {
                _gl.SetBlend(blend);
                _gl.SetClip(state.Clip, list.View, pixels);
                _gl.SetStencil(state.Stencil, state.StencilLevel);
                fixedState = next;
            }
            _geometry.Draw(command.FirstIndex, command.IndexCount);
            DrawCalls++;
        }
    }

    /// <summary>RGBA bytes of a texture, or else of the window, bottom row first, into these bytes if they fit.</summary>
    public byte[] ReadPixels(RenderTexture? target, byte[]? into = null)
    {
        var size = Bind(target);
        var pixels = into?.Length == size.X * size.Y * 4 ? into : new byte[size.X * size.Y * 4];
        Read(size, pixels);
        return pixels;
    }

    /// <summary>As above, into memory that must be just large enough.</summary>
    public void ReadPixels(RenderTexture? target, Span<byte> into)
    {
        var size = Bind(target);
        if (into.Length != size.X * size.Y * 4)
            throw new ArgumentException($"{into.Length} bytes do not hold {size.X}x{size.Y} pixels", nameof(into));
        Read(size, into);
    }

    private void Read(Vector2Int size, Span<byte> into)
    {
        fixed (byte* first = into)
            _gl.ReadPixels(0, 0, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }

    /// <summary>
    /// Makes a texture, or else the window, the target, and returns its size; a texture gets a stencil buffer when
    /// <paramref name="masks"/> says the list to be drawn into it needs one.
    /// </summary>
    public Vector2Int Bind(RenderTexture? target, bool masks = false)
    {
        target ??= Backbuffer;
        var size = new Vector2Int(target?.Width ?? Screen.Width, target?.Height ?? Screen.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target is null ? 0 : _textures.FramebufferOf(target, masks));
        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        return size;
    }

    /// <summary>Whether a target has a stencil buffer on the device, which it has once a list that masks drew into it.</summary>
    internal bool HasStencil(RenderTexture target) => _textures.HasStencil(target);

    /// <inheritdoc cref="GlTextures.Steps"/>
    internal List<string>? TextureSteps
    {
        get => _textures.Steps;
        set => _textures.Steps = value;
    }

    private static bool Masks(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
            if (command.State.Stencil != StencilAction.Ignore)
                return true;
        return false;
    }

    private void Clear(bool masks, Color? clear)
    {
        ClearBufferMask buffers = masks ? ClearBufferMask.StencilBufferBit : 0;
        if (clear is { } color)
        {
            _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.Clear(buffers);
    }

    private GlProgram ProgramFor(ProgramKind kind)
    {
        if (!_programs.TryGetValue(kind, out var program))
            _programs[kind] = program = new GlProgram(_gl, kind);
        return program;
    }
}
