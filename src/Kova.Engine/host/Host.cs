namespace Kova.Engine;

/// <summary>What the game and the program that hosts it know of each other.</summary>
public static class Host
{
    public static IClock Clock { get; set; } = new SystemClock();

    /// <summary>The folder with the tables, texts and art.</summary>
    public static string ContentRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Frames a second that the game asks for; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Gives the system back what the program's own heaps hold free. Unset where they can't.</summary>
    public static Action? ReturnFreeMemory { get; set; }

    /// <summary>Unset where there is no clipboard.</summary>
    public static Action<string>? CopyToClipboard { get; set; }

    /// <summary>The host ends the loop after the frame in which this is set.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    internal static void Reset() => QuitRequested = false;
}
