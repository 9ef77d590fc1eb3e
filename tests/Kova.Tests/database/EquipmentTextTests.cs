/*
 * Looks up the names of items and slots and the labels of both sorting orders in the texts that
 * LocalizationManager loads.
 */
namespace Kova.Tests;

public sealed class EquipmentTextTests : EngineTest
{
    private readonly LocalizationManager _texts = new GameObject().AddComponent<LocalizationManager>();

    /// <summary>
    /// The texts load in a routine, which has to be started before a test asks for one.
    /// </summary>
    public EquipmentTextTests() => Routines.Start(_texts.Init());

    [Fact]
    public void ItemsSlotsAndSortingOrdersHaveTheirTexts()
    {
        Assert.Equal("Revolver", _texts.GetEquipmentName(new WeaponConfig { typeID = "weapon_02" }));
        Assert.Equal("", _texts.GetEquipmentName(config: null));
        Assert.Equal("Armour", _texts.GetEquipmentTypeName(EquipmentType.Armour));
        // The last value of either enum has no order of its own and gives the plain label.
        Assert.Equal(
            ["By rarity", "By level", "By slot", "Sort"],
            Enum.GetValues<EquipmentSortingOrder>().Select(order => _texts.GetSortLabel(order))
        );
        Assert.Equal(
            ["By rarity", "By attack", "By defence", "Sort"],
            Enum.GetValues<TechPartsSortingOrder>().Select(order => _texts.GetSortLabel(order))
        );
    }
}
