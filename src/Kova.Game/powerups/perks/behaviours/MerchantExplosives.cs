namespace com.quorvane.KOVA;

/// <summary>A bomb that is dropped into a room.</summary>
// TODO: fall and explode.
public sealed class MerchantExplosives : Behaviour
{
    public void TriggerExplosion(float fuseTime) { }
}
