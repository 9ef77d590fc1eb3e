namespace com.quorvane.ui;

/// <summary>The binding of a rich-text dropdown, which in this toolkit every dropdown is.</summary>
public sealed class UITMPDropDownBinding : UIDropDownBinding;
