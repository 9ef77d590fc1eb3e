namespace com.quorvane.KOVA.ui;

/// <summary>One standard message. Its texts are keys of the UI table unless they are already localised.</summary>
public sealed class PopupDefinition
{
    public enum PopupType
    {
        Standard = 0,
        YesNo = 1,
    }

    public enum Icon
    {
        None = 0,
        SGradeInfo = 1,
        MerchantToken = 2,
        Cash = 3,
        Gold = 4,
        Blueprints = 5,
        Custom = 6,
    }

    public bool alreadyLocalised;
    public string id = "";
    public PopupType type;

    [LocaliseKey]
    public string title = "";

    [LocaliseKey]
    public string message = "";

    [LocaliseKey]
    public string confirmButton = "";

    [LocaliseKey]
    public string cancelButton = "";
    public bool visibleCloseButton;
    public Icon iconType;
    public Sprite? customIcon;
}
