namespace com.quorvane.KOVA.ui;

/// <summary>Shows a level's icon at the size at which it was drawn.</summary>
public sealed class LevelIconSize : Behaviour
{
    [Authored]
    public Image iconImage = null!;

    public void SetSprite(Sprite? sprite)
    {
        iconImage.Sprite = sprite;
        iconImage.PreserveAspect = true;
        if (sprite is not null)
            iconImage.RectTransform.SizeDelta = sprite.PixelSize;
    }

    protected override void OnEnable() => SetSprite(iconImage.Sprite);
}
