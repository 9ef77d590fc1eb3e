namespace Kova.Desktop;

/// <summary>A shader with the extras that a draw call needs. Each costs a software renderer time on every pixel.</summary>
internal readonly record struct ProgramKind(Shader Shader, bool IsMask, bool HasFlash)
{
    public static ProgramKind Of(in DrawCommand command) =>
        new(
            command.State.Material?.Shader ?? Shader.Default,
            command.State.Stencil is StencilAction.Raise or StencilAction.Lower,
            command.HasFlash
        );
}
