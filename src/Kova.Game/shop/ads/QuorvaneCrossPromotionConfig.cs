namespace com.quorvane.KOVA;

/// <summary>The studio's other games, shown in place of video ads on small devices.</summary>
// TODO: the promoted games.
public sealed class QuorvaneCrossPromotionConfig : Asset;
