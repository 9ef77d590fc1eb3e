namespace com.quorvane.KOVA.ui;

/// <summary>Three pages on how the daily challenge works. The first time, it can only be paged forward and closed at the end.</summary>
public sealed class ChallengeModeInfoPopup : PagedInfoPopup, IChallengeModeInfoPopup;
