/*
 * Opens the panels for choosing and wishing for S-grade items and checks their cells, their
 * callback and the saved wishlist. The choice panel hands the chosen type id to the callback given
 * to Show, while the wishlist panel writes straight into the player's save. Both are created on
 * the hub and shown before any cell is read.
 */
namespace Kova.Tests;

public class SGradePanelTests : MenuTest
{
    /// <summary>
    /// Cells without a config are passed over, and a missing id throws here instead of failing
    /// later.
    /// </summary>
    private SGradeChoiceSelectPanelEquipmentItem Cell(
        IEnumerable<SGradeChoiceSelectPanelEquipmentItem> cells,
        string id
    ) => cells.First(cell => cell.EquipmentConfig?.typeID == id);

    [Fact]
    public void EachOpeningDrawsTheChoicesAtItsOwnRarity()
    {
        var panel = new SGradeChoiceSelectPanel(Hub);
        panel.Show("", EquipmentRarity.Epic, _ => { });
        panel.Close();
        // The same panel opens again, so texts left from the Epic opening would show up.
        panel.Show("", EquipmentRarity.Legendary, _ => { });

        var shown = Shown<string>(panel.GridItems[0].EquipmentItem, "RarityText");
        Assert.Equal(Hub.LocalizationManager.GetEquipmentRarityName(EquipmentRarity.Legendary), Strip(shown));
    }

    [Fact]
    public void ConfirmingNamesTheChoiceOnceAndClosingNamesNothing()
    {
        var panel = new SGradeChoiceSelectPanel(Hub);
        var chosen = new List<string>();
        panel.Show(TestCatalogue.SGradeWeapon, EquipmentRarity.Epic, chosen.Add);
        Assert.True(Shown<bool>(panel, "IsItemSelected"));
        panel.OnConfirmItemButtonPressed();
        // The first press has used up the choice; a second must not report it again.
        panel.OnConfirmItemButtonPressed();

        // An id that matches no item opens the panel with nothing selected.
        panel.Show("nothing", EquipmentRarity.Epic, chosen.Add);
        Assert.False(Shown<bool>(panel, "IsItemSelected"));
        panel.Close();

        Assert.Equal([TestCatalogue.SGradeWeapon], chosen);
    }

    [Fact]
    public void AWishReplacesTheSlotSOldOneAndTappingItsSlotTakesItBack()
    {
        var wishes = State.PlayerEquipmentSaveData.SGradeWishlistSaveData;
        wishes.weaponTypeID = PlayerStateDefaults.weapon;
        var panel = new SGradeWishlistPanel(Hub);
        panel.Show();
        var cell = Cell(panel.GridItems, TestCatalogue.SGradeWeapon);
        // The slot still holds another wish, so this cell is tinted but can be tapped to replace
        // it.
        Assert.Equal((true, true), (Shown<bool>(cell, "Clickable"), Shown<bool>(cell, "VisibleTint")));

        panel.OnSGradeChoiceSelectPanelEquipmentItemClicked(cell);
        Assert.Equal(TestCatalogue.SGradeWeapon, wishes.weaponTypeID);
        Assert.Equal((true, false), (Shown<bool>(cell, "SelectionBorder"), Shown<bool>(cell, "Clickable")));

        panel.OnSGradeChoiceSelectPanelEquipmentItemClicked(panel.WeaponSelectResult);
        // A wish taken back is stored as an empty string, and the cell loses its tint along with
        // its border.
        Assert.Equal("", wishes.weaponTypeID);
        Assert.Equal(
            (true, false, false),
            (Shown<bool>(cell, "Clickable"), Shown<bool>(cell, "VisibleTint"), Shown<bool>(cell, "SelectionBorder"))
        );
    }

    private static string Strip(string rich) => System.Text.RegularExpressions.Regex.Replace(rich, "<[^>]*>", "");
}
