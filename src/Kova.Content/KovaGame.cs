namespace Kova.Content;

/// <summary>Starts the game, once a host has started the platform.</summary>
public static class KovaGame
{
    // TODO: open the first scene.
    public static void Start() { }
}
