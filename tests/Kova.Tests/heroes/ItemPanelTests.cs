/*
 * Drives the item detail panel and the panels akin to it through their button handlers, then reads
 * back what they bind for the view and what the player's save now holds. A test points the panel
 * at an item by its guid, presses a button and checks the texts and flags by their binding names
 * through Shown. Renaming a bound property therefore breaks these tests at run time, not at
 * compile time. The swap test also ends the hero screen's slot animations by hand, as the new item
 * appears only after one.
 */
namespace Kova.Tests;

public class ItemPanelTests : MenuTest
{
    private AttachmentUpgradePanel Panel => UI.AttachmentUpgradePanel;

    /// <summary>
    /// The lookup runs again at each read, so a test that changes the worn gun must first keep the
    /// old one in a local.
    /// </summary>
    private EquipmentSaveData Weapon => State.PlayerEquipmentSaveData.GetWeaponOrCreateNew();

    [Fact]
    public void TheWornGunCanBeNeitherEquippedNorTakenOff()
    {
        Panel.Refresh(Weapon.guid);
        Assert.Equal(
            (false, false),
            (Shown<bool>(Panel, "VisibleEquipButton"), Shown<bool>(Panel, "VisibleUnequipButton"))
        );
        // The save counts levels from zero and the text from one: stored level 0 reads as 1, so
        // the top level gets one added as well.
        Assert.Equal(
            "1 / " + (EquipmentCollectionData.GetEquipmentMaxLevel(EquipmentType.Weapon, Weapon.EquipmentRarity) + 1),
            Shown<string>(Panel, "ItemLevelText")
        );
        Assert.False(Shown<bool>(Panel, "IsSalvageable"));
    }

    [Fact]
    public void ShortOfBlueprintsAndCashTheBlueprintPopupComesAndNothingIsSpent()
    {
        // The event reports failed attempts too, so an empty list proves that the press never
        // tried to spend at all.
        var spends = new List<CashSpendParams>();
        Cash.onTrySpendCash.AddListener(spends.Add);
        Panel.Refresh(Weapon.guid);

        Panel.OnUpgradeButtonPressed();

        Assert.True(UI.Popup.Visible);
        Assert.Empty(spends);
        Assert.Equal(0, Weapon.Level);
    }

    [Fact]
    public void APaidUpgradeShowsTheNewLevelInGreen()
    {
        // The price is asked for level 0, the level that the gun has now, and the reward then
        // grants just that much cash and that many blueprints.
        var price = Hub.EquipmentCollectionData.GetHeroEquipmentUpgradePrice(0);
        var drop = new RewardDrop(RewardSource.Salvage);
        drop.cash.salvageRefund = price.cash;
        drop.GetOrAddEquipmentDropToken(TokenType.Weapon).tokenValue = price.blueprints;
        State.AddReward(drop, rewardImmediately: true);
        Panel.Refresh(Weapon.guid);

        Panel.OnUpgradeButtonPressed();

        Assert.Equal(1, Weapon.Level);
        // Only the start of the colour tag is compared, so further digits after the six, and the
        // text itself, are left open.
        Assert.StartsWith("<color=#00FF00", Shown<string>(Panel, "ItemLevelText"), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void EveryDetailPanelShowsAnItemSLevelAndStatsAlike()
    {
        // At level 3 the attack is 12.9 + 3 × 2 = 18.9 and at level 0 it is 12.9. The fraction
        // tells cutting from rounding: the panels must show 18 and 12, not 19 and 13. Health has
        // no increase per level and stays at 4.
        Table<Database.EquipmentConfig>.Use(
            new Database.EquipmentConfig
            {
                TypeID = TestCatalogue.SGradeWeapon,
                AttackBase = 12.9f,
                AttackIncreasePerLevel = 2,
                HealthBase = 4,
            }
        );
        Table<EquipmentMetaConfig>.Use(
            new EquipmentMetaConfig
            {
                EquipmentType = EquipmentType.Weapon,
                Rarity = EquipmentRarity.Rare,
                MaxLevel = 30,
                AttackBaseScale = 1,
                AttackIncreasePerLevelScale = 1,
                HealthBaseScale = 1,
            }
        );
        // The set-up comes after both tables are filled, since the figures expected below are made
        // from their rows.
        var gun = Hub.EquipmentCollectionData.GetEquipmentConfig(TestCatalogue.SGradeWeapon)!;
        gun.SetupEquipmentConfig();
        var rare = EquipmentRarity.Rare;
        var offer = new DailySpecialsSaveData.OfferData
        {
            rewardItem = new()
            {
                rewardType = RewardItemDefinition.RewardType.Equipment,
                equipmentId = gun.typeID,
                equipmentRarity = rare,
            },
        };
        string rarity = Hub.LocalizationManager.GetEquipmentRarityName(rare, UI.UISettings.equipmentColours);

        UI.EquipmentInfoPanel.ShowEquipment(gun, rare, 3);
        UI.SGradeEquipmentPanel.Show(gun, rare, 3);
        UI.DailySpecialPreviewPanel.Show(offer, 100, () => { });
        // This panel is filled directly, without being shown, so only its item texts are under
        // test.
        var choice = new SGradeChoiceSelectPanel(Hub);
        choice.UpdateEquipmentInfo(gun, rare, 3);

        foreach (IContext panel in new IContext[] { UI.EquipmentInfoPanel, UI.SGradeEquipmentPanel })
        {
            Assert.Equal(("+18", "+4", "4 / 30"), Stats(panel, "AttackValue", "HPValue", "ItemLevelText"));
            Assert.Equal(
                (true, rarity),
                (Shown<bool>(panel, "IsAttackEquipment"), Shown<string>(panel, "ItemRarityText"))
            );
        }
        // The same figures are bound under other names here, which keeps this panel out of the
        // loop above.
        Assert.Equal(("+18", "+4", "4 / 30"), Stats(choice, "AttackValueText", "HPValueText", "LevelText"));
        Assert.True(Shown<bool>(choice, "IsAttackEquipment"));
        // An offer is shown at the first level.
        var preview = UI.DailySpecialPreviewPanel;
        Assert.Equal(("+12", "+4", "1 / 30"), Stats(preview, "AttackValue", "HPValue", "ItemLevelText"));
        Assert.Equal(rarity, Shown<string>(preview, "ItemRarityText"));
    }

    /// <summary>The attack, health and level texts that a panel binds under the given names.</summary>
    private static (string Attack, string Health, string Level) Stats(
        IContext panel,
        string attack,
        string health,
        string level
    ) => (Shown<string>(panel, attack), Shown<string>(panel, health), Shown<string>(panel, level));

    [Theory]
    [InlineData(EquipmentType.Weapon, 0)]
    [InlineData(EquipmentType.Attachment, 1)]
    [InlineData(EquipmentType.Gadget, 2)]
    [InlineData(EquipmentType.Helmet, 3)]
    [InlineData(EquipmentType.Armour, 4)]
    [InlineData(EquipmentType.Boot, 5)]
    [InlineData(EquipmentType.TotalEquipmentType, -1)]
    public void EachSlotHasItsAnimationNumber(EquipmentType type, int index)
    {
        // A type without a slot must give both signs of failure: false as the result and -1 as the
        // number.
        Assert.Equal(index >= 0, Hero.TryGetFeedbackIndex(type, out int found));
        Assert.Equal(index, found);
    }

    [Fact]
    public void ASwapShowsTheNewGunOnlyOnceTheOldOneHasLeftItsSlot()
    {
        // Held before the swap, as the Weapon property may give another item once the spare is on.
        var worn = Weapon;
        var spare = State.PlayerEquipmentSaveData.RewardItem(
            null,
            TestCatalogue.SGradeWeapon,
            EquipmentType.Weapon,
            1,
            EquipmentRarity.Rare
        );
        var hero = UI.Hero;
        // Puts the worn gun into the slot first; the check after the press needs something there
        // to be still showing.
        hero.RefreshPanel();
        Panel.Refresh(spare.guid);

        Panel.OnEquipButtonPressed();
        // Pressing only leaves the swap pending. The slot changes when the weapon slot's own
        // animation reports its end.
        Assert.Same(worn, hero.HeroWeaponItem.EquipmentSaveData);
        hero.OnHeroFeedbackComplete(Hero.FeedbackIndex.weapon);
        Assert.Same(spare, hero.HeroWeaponItem.EquipmentSaveData);

        // An animation end from another slot drops the pending swap.
        Panel.Refresh(worn.guid);
        Panel.OnEquipButtonPressed();
        hero.OnHeroFeedbackComplete(Hero.FeedbackIndex.helmet);
        // The helmet's end has already dropped the swap, so the weapon's end finds nothing to
        // apply and the spare stays, still visible.
        hero.OnHeroFeedbackComplete(Hero.FeedbackIndex.weapon);
        Assert.Same(spare, hero.HeroWeaponItem.EquipmentSaveData);
        Assert.True(hero.HeroWeaponItem.Visible);
    }
}
