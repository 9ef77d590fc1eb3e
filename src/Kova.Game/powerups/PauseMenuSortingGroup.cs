namespace com.quorvane.KOVA;

/// <summary>The order of the pause menu's list.</summary>
public enum PauseMenuSortingGroup
{
    Undefined = -1,
    Powerup = 0,
    HeroAbility = 10,
    Workbench = 20,
    VaultAbility = 30,
    Parts = 40,
    MerchantMinibossReward = 50,
}
