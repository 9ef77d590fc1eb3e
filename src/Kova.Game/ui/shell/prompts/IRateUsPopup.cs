/*
 * Takes the rating prompt's clicks: one method for each star, and one to dismiss it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="RateUsPopup"/>.</summary>
public interface IRateUsPopup
{
    void OnClose();
    void OnClickStarOne();
    void OnClickStarTwo();
    void OnClickStarThree();
    void OnClickStarFour();
    void OnClickStarFive();
}
