namespace Kova.Tests;

public class ItemPanelTests : MenuTest
{
    private AttachmentUpgradePanel Panel => UI.AttachmentUpgradePanel;

    private EquipmentSaveData Weapon => State.PlayerEquipmentSaveData.GetWeaponOrCreateNew();

    [Fact]
    public void The_worn_gun_can_be_neither_equipped_nor_taken_off()
    {
        Panel.Refresh(Weapon.guid);
        Assert.Equal(
            (false, false),
            (Shown<bool>(Panel, "VisibleEquipButton"), Shown<bool>(Panel, "VisibleUnequipButton"))
        );
        Assert.Equal(
            "1 / " + (EquipmentCollectionData.GetEquipmentMaxLevel(EquipmentType.Weapon, Weapon.EquipmentRarity) + 1),
            Shown<string>(Panel, "ItemLevelText")
        );
        Assert.False(Shown<bool>(Panel, "IsSalvageable"));
    }

    [Fact]
    public void Short_of_blueprints_and_cash_the_blueprint_popup_comes_and_nothing_is_spent()
    {
        var spends = new List<CashSpendParams>();
        Cash.onTrySpendCash.AddListener(spends.Add);
        Panel.Refresh(Weapon.guid);

        Panel.OnUpgradeButtonPressed();

        Assert.True(UI.Popup.Visible);
        Assert.Empty(spends);
        Assert.Equal(0, Weapon.Level);
    }

    [Fact]
    public void A_paid_upgrade_shows_the_new_level_in_green()
    {
        var price = Hub.EquipmentCollectionData.GetHeroEquipmentUpgradePrice(0);
        var drop = new RewardDrop(RewardSource.Salvage);
        drop.cash.salvageRefund = price.cash;
        drop.GetOrAddEquipmentDropToken(TokenType.Weapon).tokenValue = price.blueprints;
        State.AddReward(drop, rewardImmediately: true);
        Panel.Refresh(Weapon.guid);

        Panel.OnUpgradeButtonPressed();

        Assert.Equal(1, Weapon.Level);
        Assert.StartsWith("<color=#00FF00", Shown<string>(Panel, "ItemLevelText"), StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(EquipmentType.Weapon, 0)]
    [InlineData(EquipmentType.Attachment, 1)]
    [InlineData(EquipmentType.Gadget, 2)]
    [InlineData(EquipmentType.Helmet, 3)]
    [InlineData(EquipmentType.Armour, 4)]
    [InlineData(EquipmentType.Boot, 5)]
    [InlineData(EquipmentType.TotalEquipmentType, -1)]
    public void Each_slot_has_its_animation_number(EquipmentType type, int index)
    {
        Assert.Equal(index >= 0, Hero.TryGetFeedbackIndex(type, out int found));
        Assert.Equal(index, found);
    }

    [Fact]
    public void A_swap_shows_the_new_gun_only_once_the_old_one_has_left_its_slot()
    {
        var worn = Weapon;
        var spare = State.PlayerEquipmentSaveData.RewardItem(
            null,
            TestCatalogue.SGradeWeapon,
            EquipmentType.Weapon,
            1,
            EquipmentRarity.Rare
        );
        var hero = UI.Hero;
        hero.RefreshPanel();
        Panel.Refresh(spare.guid);

        Panel.OnEquipButtonPressed();
        Assert.Same(worn, hero.HeroWeaponItem.EquipmentSaveData);
        hero.OnHeroFeedbackComplete(Hero.FeedbackIndex.weapon);
        Assert.Same(spare, hero.HeroWeaponItem.EquipmentSaveData);

        // An animation end from another slot drops the pending swap.
        Panel.Refresh(worn.guid);
        Panel.OnEquipButtonPressed();
        hero.OnHeroFeedbackComplete(Hero.FeedbackIndex.helmet);
        hero.OnHeroFeedbackComplete(Hero.FeedbackIndex.weapon);
        Assert.Same(spare, hero.HeroWeaponItem.EquipmentSaveData);
        Assert.True(hero.HeroWeaponItem.Visible);
    }
}
