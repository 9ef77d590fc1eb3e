namespace Kova.Platform;

/// <summary>The game cannot start on this profile. The message is one line, meant for the player.</summary>
public sealed class ProfileException(string message, Exception? cause = null) : Exception(message, cause);
