namespace com.quorvane.KOVA;

// The barbed wire's pickup.
public static partial class SoundLibrary
{
    public static readonly SoundId PowerupBarbedWire = new("event:/SFX/Powerups/BarbedWire");
}
