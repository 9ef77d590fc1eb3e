/*
 * Draws the sprite field with direct OpenGL calls, as a baseline for what the engine adds. The
 * constructor does the work that is needed once: it paints the layers and the wheel into one
 * sheet, sets the quads of the two layers, and prepares the texture and the program. Draw then
 * poses each wheel again, uploads the vertices and indices, and draws them together. Only Draw is
 * handed to the measurement, and it relies on what the constructor left in the vertex array.
 */
using Silk.NET.OpenGL;
using Shader = Kova.Engine.Drawing.Shader;

namespace Kova.Playtest;

/// <summary>The floor for the sprites benchmark: the same quads, from one texture in one bare OpenGL call.</summary>
internal sealed class RawSpritesBench
{
    private const int SheetSide = 2048;
    private const string Fragment = """
        #version 330 core
        uniform sampler2D sheet;
        in vec2 uv;
        in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(sheet, uv) * tint; }
        """;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl = Offscreen.Window.Gl;
    /// <summary>
    /// Four corners a quad: the two layers come first, then the wheels, so wheel i is quad i + 2.
    /// </summary>
    private readonly PackedVertex[] _vertices = new PackedVertex[4 * (SpriteField.Count + 2)];
    private readonly int[] _indices;
    private readonly Rect _wheel = SpriteField.Wheel.Rect;
    private readonly TextureRegion _wheelRegion;
    private readonly GlGeometry _geometry;
    private readonly uint _program;
    private readonly uint _sheet;

    public RawSpritesBench()
    {
        Offscreen.Open();
        // Six indices a quad, shifted by its first vertex: quad 1 gives 4, 5, 6, 4, 6, 7.
        _indices =
        [
            .. Enumerable.Range(0, _vertices.Length / 4).SelectMany(quad => QuadIndices.Select(i => 4 * quad + i)),
        ];

        // The layers side by side, and the wheel above them as finely as the engine bakes it.
        var sheet = new RenderTexture(SheetSide, SheetSide);
        // Starts at 1100, clear of the layers, which end at 1024. Each side is scaled by the root
        // of a half, which halves the area.
        var wheelSpot = new Rect(new Vector2(0f, 1100f), SpriteField.Wheel.PixelSize * MathF.Sqrt(0.5f));
        Rect[] layerSpots = [new(0f, 0f, 1024f, 1024f), new(1024f, 0f, 1024f, 1024f)];
        sheet.Paint(list =>
        {
            list.Sprite(SpriteField.Wheel, wheelSpot, Color.White);
            foreach (var (i, spot) in layerSpots.Index())
            {
                list.Sprite(SpriteField.Layers[i], spot, Color.White);
                // The layers fill the view and do not move, so their quads are set here once; Draw
                // writes from quad 2 on.
                SetQuad(
                    i,
                    Rect.FromCenter(Vector2.Zero, SpriteField.ViewSize),
                    Matrix3x2.Identity,
                    RegionOf(sheet, spot)
                );
            }
        });
        _wheelRegion = RegionOf(sheet, wheelSpot);
        _geometry = new GlGeometry(_gl);
        _sheet = Bind(sheet);
        _program = LinkProgram();
    }

    [Bench("sprites-raw")]
    private static void Tell(Story story) =>
        story.Play(() => { }, player => player.Measure(draw: new RawSpritesBench().Draw));

    private static TextureRegion RegionOf(RenderTexture sheet, Rect spot) =>
        new(sheet, spot.Min / SheetSide, spot.Max / SheetSide);

    // One quad through the device leaves the target, the blending and the sheet bound.
    private uint Bind(RenderTexture sheet)
    {
        var list = new DrawList();
        list.Begin(new Rect(0f, 0f, 1f, 1f), 1f);
        list.Quad(sheet, list.View, Color.White);
        Offscreen.Window.Device.Draw(list, null, Color.Black);
        return (uint)_gl.GetInteger(GetPName.TextureBinding2D);
    }

    private uint LinkProgram()
    {
        uint program = Glsl.Link(_gl, Glsl.Vertex(Shader.Default.Vertex), Fragment, out _);
        // Uniform4 writes to the program in use, so this must come first. The program keeps the
        // value, and Draw need not set it again.
        _gl.UseProgram(program);
        // The scale takes half the view's width or height to 1, the edge of clip space, with the
        // origin in the middle.
        _gl.Uniform4(
            _gl.GetUniformLocation(program, "_View"),
            0f,
            0f,
            2f / SpriteField.ViewSize.X,
            2f / SpriteField.ViewSize.Y
        );
        return program;
    }

    public int Draw()
    {
        _gl.UseProgram(_program);
        _gl.BindTexture(TextureTarget.Texture2D, _sheet);
        for (var i = 0; i < SpriteField.Count; i++)
        {
            var (position, angle) = SpriteField.Pose(i);
            var matrix = Matrix3x2.CreateRotation(angle) * SpriteField.Scale;
            // The position replaces the translation after the rotation and scale are combined, so
            // neither of them moves the wheel's centre.
            SetQuad(i + 2, _wheel, matrix with { Translation = position }, _wheelRegion);
        }
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _geometry.Upload(_vertices, _indices);
        _geometry.Draw(0, _indices.Length);
        // Waits until the commands are carried out, so that their cost falls within this frame's
        // time.
        _gl.Finish();
        return 1;
    }

    private void SetQuad(int quad, Rect rect, Matrix3x2 matrix, TextureRegion region)
    {
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var i = 0; i < corners.Length; i++)
            _vertices[4 * quad + i] = new(
                Vector2.Transform(rect.Min + rect.Size * corners[i], matrix),
                region.At(corners[i]),
                uint.MaxValue,
                0
            );
    }
}
