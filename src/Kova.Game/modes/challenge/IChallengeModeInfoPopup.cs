namespace com.quorvane.KOVA.ui;

/// <summary>What the daily challenge's explanation answers.</summary>
public interface IChallengeModeInfoPopup : IPagedInfoPopup;
