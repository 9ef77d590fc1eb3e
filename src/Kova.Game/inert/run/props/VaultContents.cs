namespace com.quorvane.KOVA;

/// <summary>What lies in a vault; the door's animation addresses it.</summary>
public sealed class VaultContents : Behaviour
{
    public void OnVaultDoorOpen() { }
}
