namespace com.quorvane.KOVA;

/// <summary>A car as it stands in the garage, the unlock popup or a merchant's room.</summary>
public sealed class GarageCar : Behaviour
{
    // TODO: wheels, locker and pieces.

    public void RefreshLockStatus(bool unlocked, int carPieceAcquired) { }

    public void RefreshDestroyed(bool destroyed) { }
}
