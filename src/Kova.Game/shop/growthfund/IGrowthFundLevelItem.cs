/*
 * Takes the press on a star-level cell, which GrowthFundLevelItem leaves without effect.
 */
namespace com.quorvane.KOVA.ui;

public interface IGrowthFundLevelItem
{
    void OnButtonPressed();
}
