namespace com.quorvane.ui;

/// <summary>Takes the pointer and draws nothing.</summary>
public sealed class UIClickArea : HitArea;
