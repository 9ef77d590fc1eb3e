namespace com.quorvane.KOVA;

/// <summary>The bar over the hero.</summary>
public sealed class PlayerHealthBar : Behaviour
{
    // TODO: show what has changed.
    public void Refresh(in HealthBarInfo previous, in HealthBarInfo current, bool force, bool inMerchantRoom) { }

    public void ShowMysteryDrinkPowerupEffect(int powerupCount) { }
}
