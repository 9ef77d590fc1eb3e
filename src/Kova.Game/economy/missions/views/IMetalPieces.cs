/*
 * Declares the info press, which MetalPieces answers with a popup.
 */
namespace com.quorvane.KOVA.ui;

public interface IMetalPieces
{
    void OnPressInfo();
}
