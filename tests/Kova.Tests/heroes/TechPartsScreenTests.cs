/*
 * Drives the tech parts loadout screen against a small hand-built catalogue and checks the worn
 * slots, the perk summary, the sorting and the marks on new parts. Catalogue has to run first,
 * because it supplies the configs that the type ids refer to; Own then puts a part into the
 * equipment save, and its guid, not its type id, is what a slot holds. Some tests fill slots
 * directly through Loadout to set the scene and then act through Screen. A swap made by the screen
 * lands only after some game time, so those tests let Seconds pass before they read the slots back
 * with Worn.
 */
namespace Kova.Tests;

public class TechPartsScreenTests : HubTest
{
    private const string Coil = "tech_attack_01";
    private const string Nozzle = "tech_attack_02";
    private const string Bit = "tech_attack_03";
    private const string Soles = "tech_attack_04";
    private const string Mask = "tech_defence_01";

    private TechPartsLoadoutScreen Screen => Hub.UI.TechPartsLoadoutScreen;
    private LoadoutSaveData Loadout => State.PlayerHeroSaveData.Loadout;

    /// <summary>Four attack parts and a defence part, each with a perk at rare and another at legendary.</summary>
    private void Catalogue()
    {
        // The arguments are positional, the third for rare and the sixth for legendary. Moving one
        // changes the rarity at which the summary theory expects a perk to become active.
        var perks = Perk.ByRarity(
            Perk.None,
            Perk.None,
            Perk.Of(PerkType.AddAttackPercentage, 0.1f),
            Perk.None,
            Perk.None,
            Perk.Of(PerkType.AddAttackPercentage, 0.2f)
        );
        var items = Hub.EquipmentCollectionData;
        // The four attack parts differ only in type id, so no test's outcome can hinge on one of
        // them having another perk or powerup.
        items._attackTechPartsConfigs =
        [
            .. new[] { Coil, Nozzle, Bit, Soles }.Select(id => new AttackTechPartsConfig
            {
                typeID = id,
                powerupID = PowerupLibraryConsts.taser,
                equipmentPerkConfig = perks,
            }),
        ];
        items._defenceTechPartsConfigs = [new() { typeID = Mask, equipmentPerkConfig = perks }];
        Hub._powerupLibrary = new PowerupLibrary { definitions = [new() { id = "Taser" }] };
    }

    private EquipmentSaveData Own(string id, EquipmentRarity rarity = EquipmentRarity.Rare) =>
        State.PlayerEquipmentSaveData.RewardTechPart(State.UserSettingsSaveData, id, rarity)!;

    private string Worn(TechPartsType type, TechPartsSlotIndex slot) => Loadout.GetEquipped(type, slot);

    [Fact]
    public void APartOfAKindAlreadyWornReplacesItInItsSlotThoughAnotherIsFree()
    {
        Catalogue();
        var (old, fresh) = (Own(Coil, EquipmentRarity.Common), Own(Coil, EquipmentRarity.Epic));
        // The old part sits in the second slot so that the first is free. A screen that simply
        // filled the first free slot would put the new part there, and the check on both slots
        // would catch it.
        Loadout.SetEquipped(TechPartsType.Attack, TechPartsSlotIndex.Second, old.guid);

        Screen.PrepareEquipItem(fresh);
        Seconds(1f);

        Assert.Equal(
            ("", fresh.guid),
            (
                Worn(TechPartsType.Attack, TechPartsSlotIndex.First),
                Worn(TechPartsType.Attack, TechPartsSlotIndex.Second)
            )
        );
    }

    [Fact]
    public void AFourthAttackPartWaitsForAnAttackSlotAndGoesInOnceTheOldOneIsOut()
    {
        Catalogue();
        string[] worn = [.. new[] { Coil, Nozzle, Bit }.Select(id => Own(id).guid)];
        for (int slot = 0; slot < 3; slot++)
            Loadout.SetEquipped(TechPartsType.Attack, (TechPartsSlotIndex)slot, worn[slot]);
        var fourth = Own(Soles);

        // With three slots full this only leaves the fourth part waiting; the next assertion shows
        // that no slot has changed yet.
        Screen.PrepareEquipItem(fourth);
        Assert.Equal(worn, Enumerable.Range(0, 3).Select(slot => Worn(TechPartsType.Attack, (TechPartsSlotIndex)slot)));
        // A defence slot is no target for a waiting attack part. The click must not place it, nor
        // may it cancel the wait, since the later click on AttackSlot2 still has to work.
        Screen.OnSlotClicked(Screen.DefenceSlot1);
        Assert.Equal("", Worn(TechPartsType.Defence, TechPartsSlotIndex.First));

        Screen.OnSlotClicked(Screen.AttackSlot2);
        // The swap is delayed: at 0.5 s the old part is still in, at 0.5 + 0.4 = 0.9 s the new one
        // is. A change to the delay in the screen must keep it between these two points or adjust
        // them.
        Seconds(0.5f);
        Assert.Equal(worn[1], Worn(TechPartsType.Attack, TechPartsSlotIndex.Second));
        Seconds(0.4f);
        Assert.Equal(fourth.guid, Worn(TechPartsType.Attack, TechPartsSlotIndex.Second));
        Assert.False(Loadout.IsEquipped(worn[1]));
    }

    [Fact]
    public void DuringTheTechPartTutorialAPartForAFullRowDoesNothing()
    {
        Catalogue();
        for (int slot = 0; slot < 3; slot++)
            Loadout.SetEquipped(
                TechPartsType.Attack,
                (TechPartsSlotIndex)slot,
                Own(new[] { Coil, Nozzle, Bit }[slot]).guid
            );
        // Raised only after the row is filled, so the flag governs just the screen calls that
        // follow. Without it the fourth-part test shows the same kind of click swapping the part
        // in under a second.
        Hub.Tutorial._inTechPartsTutorial = true;

        Screen.PrepareEquipItem(Own(Soles));
        Screen.OnSlotClicked(Screen.AttackSlot1);
        Seconds(1f);

        State.PlayerEquipmentSaveData.TryGetTechPartsSaveData(
            Worn(TechPartsType.Attack, TechPartsSlotIndex.First),
            out var first
        );
        Assert.Equal(Coil, first?.equipmentTypeID);
    }

    /// <summary>
    /// The array's length is the number of perk rows expected and its values say which are active.
    /// Below Rare there is one locked row; reaching Rare activates it and adds the legendary row,
    /// still locked; Legendary activates both.
    /// </summary>
    [Theory]
    [InlineData(EquipmentRarity.Common, new bool[] { false })]
    [InlineData(EquipmentRarity.Uncommon, new bool[] { false })]
    [InlineData(EquipmentRarity.Rare, new bool[] { true, false })]
    [InlineData(EquipmentRarity.EpicPlusOne, new bool[] { true, false })]
    [InlineData(EquipmentRarity.Legendary, new bool[] { true, true })]
    [InlineData(EquipmentRarity.Mythic, new bool[] { true, true })]
    public void TheSummaryShowsTheRarePerkAndAfterItTheLegendaryOneLockedUntilReached(
        EquipmentRarity rarity,
        bool[] active
    )
    {
        Catalogue();
        Loadout.SetEquipped(TechPartsType.Attack, TechPartsSlotIndex.Third, Own(Coil, rarity).guid);
        Screen.RefreshSummary();
        var row = Assert.Single(Screen.SummaryListItems);
        Assert.Equal(active, row.PerksList.Select(perk => perk.IsPerkActive));
    }

    [Fact]
    public void SortingCyclesThroughThreeOrdersAndSavesEachPress()
    {
        Catalogue();
        var seen = new List<TechPartsSortingOrder>();
        for (int press = 0; press < 3; press++)
        {
            Screen.OnSortButtonClicked();
            Restart();
            seen.Add(State.UserSettingsSaveData.TechPartsSortingOrder);
        }
        Assert.Equal([TechPartsSortingOrder.Attack, TechPartsSortingOrder.Defence, TechPartsSortingOrder.Rarity], seen);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ClosingClearsTheNewMarksOnlyAfterTheInventoryWasLookedAt(bool visit, bool stillNew)
    {
        Catalogue();
        // A worn part makes Show open on the summary. With nothing worn it would open on the
        // inventory, and the case without a visit would have looked at it after all.
        Loadout.SetEquipped(TechPartsType.Defence, TechPartsSlotIndex.First, Own(Mask, EquipmentRarity.Common).guid);
        Own(Coil);
        Screen.Show();
        Assert.Equal((int)TechPartsLoadoutScreen.Tab.Summary, Screen.SelectedTab);
        if (visit)
            Screen.OnInventoryButtonPressed();
        Screen.Close();
        Assert.Equal(stillNew, State.UserSettingsSaveData.HasAnyNewEquipment(EquipmentCategory.TechParts));
    }

    [Fact]
    public void OpeningWithNothingWornGoesToTheInventory()
    {
        Catalogue();
        Own(Coil);
        Screen.Show();
        Assert.Equal((int)TechPartsLoadoutScreen.Tab.Inventory, Screen.SelectedTab);
        Assert.Equal((0, 0), (Screen.TextAttackPower, Screen.TextDefencePower));
    }
}
