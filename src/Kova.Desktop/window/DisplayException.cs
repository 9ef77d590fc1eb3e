namespace Kova.Desktop;

/// <summary>No window or no OpenGL could be had. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
