global using static Kova.Playtest.GameAccess;

namespace Kova.Playtest;

/// <summary>What the stories read most: the game's hub and its screens.</summary>
internal static class GameAccess
{
    internal static GameManager Hub => GameManager.Instance;
    internal static MainUIBinding UI => Hub.UI;
}
