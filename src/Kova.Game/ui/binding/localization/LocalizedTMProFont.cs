namespace com.quorvane.KOVA;

/// <summary>A font that some languages replace.</summary>
public sealed class LocalizedTMProFont(Font source) : LocalizedAsset<Font>(source);
