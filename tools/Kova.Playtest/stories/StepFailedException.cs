namespace Kova.Playtest;

/// <summary>Something that a story expected did not hold.</summary>
public sealed class StepFailedException(string message) : Exception(message);
