/*
 * Engine shaders supply only a displace function for vertices and a shade function for pixels;
 * Vertex and Fragment add the inputs, uniforms and main around them. The stages meet by name, so
 * an in of Fragment needs an out of the same name and type in Vertex. Link then compiles both
 * sources and needs a current GL context.
 */
using Silk.NET.OpenGL;

namespace Kova.Desktop;

/// <summary>Wraps the functions of an engine shader into whole GLSL programs, and links them.</summary>
internal static class Glsl
{
    public static string Vertex(string displace) =>
        $$"""
            #version 330 core
            layout(location = 0) in vec2 aPosition;
            layout(location = 1) in vec2 aUV;
            layout(location = 2) in vec4 aTint;
            layout(location = 3) in vec4 aFlash;
            layout(location = 4) in vec4 aData;
            uniform vec4 _View;
            uniform float _Time;
            uniform vec2 _MainTexStretch;
            out vec2 uv;
            out vec2 world;
            out vec4 tint;
            out vec4 flash;
            out vec4 data;
            #line 1
            {{displace}}
            void main() {
                world = displace(aPosition, aUV);
                uv = aUV * _MainTexStretch;
                tint = aTint;
                flash = aFlash;
                data = aData;
                gl_Position = vec4((world - _View.xy) * _View.zw, 0.0, 1.0);
            }
            """;

    /// <summary>
    /// Flash pulls each channel towards texel.a * flash.a by flash.rgb, but only if shade calls
    /// tinted: 0.2 with target 1 and strength 0.5 becomes 0.6. A mask discards faint pixels because
    /// a kept one changes the stencil whatever its alpha.
    /// </summary>
    public static string Fragment(string shade, ProgramKind kind) =>
        $$"""
            #version 330 core
            uniform sampler2D _MainTex;
            uniform float _Time;
            in vec2 uv;
            in vec2 world;
            in vec4 tint;
            in vec4 flash;
            in vec4 data;
            out vec4 pixel;
            vec4 tinted(vec4 texel) {
                vec4 color = texel * tint;
                {{(kind.HasFlash ? "color.rgb += (texel.a * flash.a - color.rgb) * flash.rgb;" : "")}}
                return color;
            }
            #line 1
            {{shade}}
            void main() {
                pixel = shade();
                {{(kind.IsMask ? "if (pixel.a < 0.5) discard;" : "")}}
            }
            """;

    /// <summary>The linked program, or 0 with the compiler's complaints.</summary>
    public static uint Link(GL gl, string vertex, string fragment, out string problems)
    {
        uint program = gl.CreateProgram();
        problems =
            Attach(gl, program, ShaderType.VertexShader, vertex)
            + Attach(gl, program, ShaderType.FragmentShader, fragment);
        gl.LinkProgram(program);
        // A stage that failed to compile shows up here as a failed link, its log already in
        // problems.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return program;
        problems += gl.GetProgramInfoLog(program);
        gl.DeleteProgram(program);
        return 0;
    }

    private static string Attach(GL gl, uint program, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        string log = gl.GetShaderInfoLog(shader);
        // GL keeps an attached shader until its program is deleted, so the link still works.
        gl.DeleteShader(shader);
        return log;
    }
}
