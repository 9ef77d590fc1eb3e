namespace com.quorvane.KOVA.ui;

/// <summary>What the survival info popup answers.</summary>
public interface ISurvivalModeInfoPopup : IPagedInfoPopup;
