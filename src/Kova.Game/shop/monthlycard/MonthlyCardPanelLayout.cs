namespace com.quorvane.KOVA.ui;

/// <summary>Gives the row of monthly cards more height on a tall screen, and its own height back on a wide one.</summary>
public sealed class MonthlyCardPanelLayout : AspectSwitch
{
    [Authored]
    public RectTransform row = null!;

    [Authored]
    public float tallRowHeight;

    public float row_sizeDeltaDefault;

    protected override void Start()
    {
        row_sizeDeltaDefault = row.SizeDelta.Y;
        setWideEvent.AddListener(() => SetRowHeight(row_sizeDeltaDefault));
        setTallEvent.AddListener(() => SetRowHeight(tallRowHeight));
    }

    private void SetRowHeight(float height) => row.SizeDelta = new Vector2(row.SizeDelta.X, height);
}
