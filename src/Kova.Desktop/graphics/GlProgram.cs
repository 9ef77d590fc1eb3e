/*
 * Compiles and links the shader of one program kind, then lists its active uniforms so that each
 * draw can fill them without asking the driver for names again. GlDevice keeps one instance per
 * kind and calls Use before each draw call. Use sets the view and time once a list, but looks up
 * the other uniforms every time, since overrides and material may differ between commands.
 */
using Silk.NET.OpenGL;
using Shader = Kova.Engine.Drawing.Shader;

namespace Kova.Desktop;

/// <summary>A linked shader, whose uniforms are filled by name from the overrides, the material and the globals.</summary>
internal sealed unsafe class GlProgram
{
    private const string ErrorShade = "vec4 shade() { return vec4(1.0, 0.0, 1.0, 1.0); }";

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _view;
    private readonly int _time;
    private readonly int _stretch;
    private readonly List<Uniform> _uniforms = [];
    /// <summary>
    /// GlDevice raises its count before drawing, so the first list is 1 and this initial 0 makes
    /// the first Use set the view.
    /// </summary>
    private int _list;

    public GlProgram(GL gl, ProgramKind kind)
    {
        _gl = gl;
        _handle = Glsl.Link(
            gl,
            Glsl.Vertex(kind.Shader.Vertex),
            Glsl.Fragment(kind.Shader.Fragment, kind),
            out string problems
        );
        // A handle of 0 means that linking failed. The error is logged and a plain magenta shader
        // takes its place, so drawing goes on and the failure shows on screen.
        if (_handle == 0)
        {
            Log.Error($"Shader {kind.Shader.Name} does not compile: {problems}");
            _handle = Glsl.Link(gl, Glsl.Vertex(Shader.Default.Vertex), Glsl.Fragment(ErrorShade, kind), out _);
        }
        _view = gl.GetUniformLocation(_handle, "_View");
        _time = gl.GetUniformLocation(_handle, "_Time");
        _stretch = gl.GetUniformLocation(_handle, "_MainTexStretch");
        for (uint i = 0; i < gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // OpenGL names an array by its first element, as in _Colors[0]; without the suffix the
            // name matches the property's. The length is the array's element count, or 1 for a
            // single value.
            string name = gl.GetActiveUniform(_handle, i, out int length, out var type).Replace("[0]", "");
            // These four do not come from property blocks: Use sets three itself, and the _MainTex
            // sampler keeps its initial value, unit 0.
            if (name is not ("_View" or "_Time" or "_MainTex" or "_MainTexStretch"))
                _uniforms.Add(new(name, gl.GetUniformLocation(_handle, name), type, length));
        }
    }

    private readonly record struct Uniform(PropertyId Id, int Location, UniformType Type, int Length);

    /// <summary>
    /// Makes this the program, with the state's values, for the list numbered <paramref name="list"/>: the view and the
    /// time are set once a list. The state's texture is bound unless <paramref name="bindMain"/> says it already is.
    /// </summary>
    public void Use(Rect view, in DrawState state, GlTextures textures, int list, bool bindMain)
    {
        _gl.UseProgram(_handle);
        if (_list != list)
        {
            _list = list;
            // The centre and a scale to clip space: in a view 1280 wide, the right edge lies 640
            // from the centre, and 640 * 2 / 1280 = 1.
            _gl.Uniform4(_view, view.Center.X, view.Center.Y, 2f / view.Width, 2f / view.Height);
            _gl.Uniform1(_time, Time.Now);
        }
        // Unit 0 is kept for the state's own texture, so that it can stay bound from one command
        // to the next.
        int unit = 1;
        foreach (var uniform in _uniforms)
        {
            var source = SourceOf(uniform.Id, state);
            if (uniform.Type == UniformType.Sampler2D)
            {
                // A sampler with no texture set falls back to the state's texture.
                textures.Bind(source.GetTexture(uniform.Id) ?? state.Texture, unit);
                _gl.Uniform1(uniform.Location, unit++);
            }
            else if (source.GetVectorArray(uniform.Id) is { } array)
            {
                // Sends no more than the shader declares or the array holds: of 10 values for 8
                // elements, 8 go. Elements past a shorter array keep what they had.
                fixed (Vector4* first = array)
                    _gl.Uniform4(uniform.Location, (uint)Math.Min(array.Length, uniform.Length), (float*)first);
            }
            else
            {
                SetNumbers(uniform, source.GetVector(uniform.Id));
            }
        }
        if (bindMain)
            textures.Bind(state.Texture, 0);
        // An atlas page that has not yet grown to its size holds its pixels in the bottom left of its coordinates.
        var main = state.Texture;
        // A page 2048 wide stored at 1024 gives 2; a texture stored at full size gives 1.
        _gl.Uniform2(_stretch, (float)main.Width / main.Stored.X, (float)main.Height / main.Stored.Y);
    }

    /// <summary>
    /// The first block that has the property wins, and the globals answer even when they lack it.
    /// </summary>
    private static PropertyBlock SourceOf(PropertyId id, in DrawState state) =>
        state.Overrides?.Has(id) == true ? state.Overrides
        : state.Material?.Properties.Has(id) == true ? state.Material.Properties
        : Shader.Globals;

    private void SetNumbers(Uniform uniform, Vector4 value)
    {
        // Types without a case here, such as matrices, are sent nothing.
        switch (uniform.Type)
        {
            case UniformType.Int or UniformType.Bool:
                _gl.Uniform1(uniform.Location, (int)value.X);
                break;
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }
}
