namespace com.quorvane.KOVA;

/// <summary>An endless row: moves a container's children sideways and wraps each round when it leaves one side.</summary>
public sealed class UIChildTreadmill : Behaviour
{
    [Authored]
    public RectTransform _container = null!;

    /// <summary>UI units a second; the sign gives the direction.</summary>
    [Authored]
    public float _speed;

    protected override void Update()
    {
        float width = _container.Rect.Width;
        foreach (var child in _container.Children)
        {
            if (child is not RectTransform rect)
                continue;
            var place = rect.AnchoredPosition + new Vector2(_speed * Time.DeltaTime, 0f);
            float half = rect.Rect.Width / 2f;
            if (place.X - half > width / 2f)
                place.X -= width + rect.Rect.Width;
            else if (place.X + half < -width / 2f)
                place.X += width + rect.Rect.Width;
            rect.AnchoredPosition = place;
        }
    }
}
