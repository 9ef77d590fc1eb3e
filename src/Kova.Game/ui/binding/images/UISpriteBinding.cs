/*
 * Routes both bindable setters through Sprite: SpriteIndex looks its value up in the authored list
 * and passes the result on, so native sizing applies either way. A missing list, or an index that
 * TryPick refuses, is logged and leaves the image as it was.
 */
namespace com.quorvane.ui;

/// <summary>Sets the sprite of its object's image, directly or from a list.</summary>
public sealed class UISpriteBinding : UIBaseBinding
{
    private const string IndexError = "Can't set sprite index for UISpriteBinding, ";

    [Authored]
    internal SpriteList? _spriteList;

    [Authored]
    internal bool _setNativeSize;

    public Image? Image => field ??= GetComponent<Image>();

    [UIBindableProperty]
    public int SpriteIndex
    {
        set
        {
            if (_spriteList is null)
                Log.Error(IndexError + "there is no sprite list!", this);
            else if (TryPick(_spriteList.sprites, value, out var sprite, IndexError + "index is out of range!"))
                Sprite = sprite;
        }
    }

    [UIBindableProperty]
    public Sprite? Sprite
    {
        set
        {
            Image?.Sprite = value;
            if (_setNativeSize)
                Image?.SetNativeSize();
        }
    }
}
