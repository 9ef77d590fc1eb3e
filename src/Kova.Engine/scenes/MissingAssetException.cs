namespace Kova.Engine;

/// <summary>Something that the content should supply is not there.</summary>
public sealed class MissingAssetException(string kind, string id) : Exception($"Missing {kind}: {id}");
