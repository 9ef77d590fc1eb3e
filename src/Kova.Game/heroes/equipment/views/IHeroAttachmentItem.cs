namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with an item card.</summary>
public interface IHeroAttachmentItem
{
    void OnAttachmentClick();
}
