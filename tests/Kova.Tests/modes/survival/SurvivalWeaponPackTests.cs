namespace Kova.Tests;

/// <summary>The event's weapon pack is sold through the store's checkout, which grants it and marks it bought.</summary>
public sealed class SurvivalWeaponPackTests : SurvivalTest
{
    private SurvivalModeEventLibrary Library => Hub.SurvivalModeManager._eventLibrary;

    // The catalogue's first weapon is a normal sniper rifle, its second an S-grade one, armed here as a shotgun.
    private void ShowEvent(WeaponType weapon)
    {
        Library.weaponBundleNormal = new()
        {
            iapIdentifier = "pack_normal",
            gold = 300,
            survivalTokens = 60,
        };
        Library.weaponBundleSGrade = new()
        {
            iapIdentifier = "pack_sgrade",
            gold = ushort.MaxValue,
            survivalTokens = 120,
        };
        Hub.EquipmentCollectionData._weaponConfigs[1].playerWeaponDefinition!.weaponType = WeaponType.Shotgun;
        var running = RunningEvent(weapon);
        Library.events.Add(running);
        State.TutorialData.survivalIntroductionComplete = true;
        // A service that knows every product; the purchase's delivery is played by the test.
        Hub.StoreManager._iapMonetisation = new NullIAPMonetisation();
        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice(Services.Device.Id, createAccount: true, _ => { });
        Frames(6);
        Panel.Show(running);
    }

    [Theory]
    [InlineData(WeaponType.SniperRifle, "pack_normal", 300, 60)]
    [InlineData(WeaponType.Shotgun, "pack_sgrade", 65535, 120)]
    public void ThePackOfTheWeaponsRankIsSoldAndShowsItsAmountsInFull(
        WeaponType weapon,
        string product,
        int gold,
        int tokens
    )
    {
        ShowEvent(weapon);
        Assert.True(Hub.SurvivalModeManager.TryGetWeaponBundleForEvent(EventId, out var bundle));
        Assert.Equal((product, gold, tokens), (bundle.iapIdentifier, (int)bundle.gold, (int)bundle.survivalTokens));
        Assert.Equal($"+{gold}", Shown<string>(Panel.WeaponBundle, "GoldAmountText"));
    }

    // Bought from the popup: the store grants the weapon at epic, the gold and the tokens, and saves the pack bought.
    [Fact]
    public void ACheckoutConfirmedGrantsThePackOnceAndItStaysBoughtAfterARestart()
    {
        ShowEvent(WeaponType.SniperRifle);
        int gold = State.Gold.Value;
        Panel.WeaponBundle.OnInfoButtonPressed();
        Panel.WeaponBundlePopup.OnPurchasePressed();
        Assert.Single(State.MetaSaveData.pendingPurchases);
        Assert.True(Hub.StoreManager.OnFinishProductPurchase(true, "pack_normal", "receipt"));
        // Delivered again, as after a kill before the store heard the end of it: nothing more is granted.
        Hub.StoreManager.OnFinishProductPurchase(true, "pack_normal", "receipt");

        Assert.True(Panel.WeaponBundle.Purchased);
        Assert.False(Panel.WeaponBundlePopup.Visible);
        Assert.True(Hub.UI.YouReceivedPopup.Visible);
        Restart();
        Assert.True(State.SurvivalModeSaveData.TryGetEventSaveData(EventId, out var record));
        Assert.True(record.purchasedWeaponPack);
        Assert.Equal(60, State.MetaSaveData.survivalTokens);
        Assert.Equal(gold + 300, State.Gold.Value);
        var weapon = Assert.Single(
            State.PlayerEquipmentSaveData.EquipmentSaveData,
            item => item.equipmentTypeID == PlayerStateDefaults.weapon && item.EquipmentRarity == EquipmentRarity.Epic
        );
        Assert.Equal(0, weapon.Level);
        Assert.Single(State.MetaSaveData.successfulPurchases);
    }
}
