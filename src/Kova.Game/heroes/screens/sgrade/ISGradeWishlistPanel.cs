namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do on the S-grade wishlist.</summary>
public interface ISGradeWishlistPanel
{
    void OnClose();
}
