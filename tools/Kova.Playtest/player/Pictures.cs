namespace Kova.Playtest;

/// <summary>Draws the game without a window. OpenGL starts with the first picture, so most journeys never pay for it.</summary>
internal static class Pictures
{
    // TODO: draw through the desktop host's offscreen renderer.
    public static int Draw() => throw new NotSupportedException("There is no renderer yet.");

    public static void Save(string path) => throw new NotSupportedException("There is no renderer yet.");
}
