namespace com.quorvane.KOVA.ui;

/// <summary>How survival is played, in three pages; the first time ever, in its tutorial form.</summary>
public sealed class SurvivalModeInfoPopup : PagedInfoPopup, ISurvivalModeInfoPopup;
