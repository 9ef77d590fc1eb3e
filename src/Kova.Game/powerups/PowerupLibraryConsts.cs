/*
 * Hashes the text ids of certain powerups once, when the type is initialised, so that code can
 * pass the numbers to PlayerPowerup.TryGetPowerup or PowerupLibrary.TryGetDefinition. Each text
 * must match the id in the library definition, since the lookup compares only hashes.
 */
namespace com.quorvane.KOVA;

/// <summary>The ids of the powerups that code refers to directly.</summary>
public static class PowerupLibraryConsts
{
    /// <summary>
    /// Computed by a method call, so these are readonly fields and not constants, and cannot serve
    /// as case labels.
    /// </summary>
    public static readonly int adrenaline = Crc32.Of("Adrenaline");
    public static readonly int astroHelmet = Crc32.Of("Astro Helmet");
    public static readonly int bandage = Crc32.Of("Bandage");
    public static readonly int bombaBoots = Crc32.Of("Bomba Boots");
    public static readonly int boomBox = Crc32.Of("BoomBox");
    public static readonly int defibrillator = Crc32.Of("Defibrillator");
    public static readonly int dermodaWorm = Crc32.Of("Dermoda Worm");
    public static readonly int drill = Crc32.Of("Drill");
    public static readonly int dynamite = Crc32.Of("Dynamite");
    public static readonly int fireworks = Crc32.Of("Fireworks");
    public static readonly int forceShield = Crc32.Of("Force Shield");
    public static readonly int fungi = Crc32.Of("Fungi");
    public static readonly int gasoline = Crc32.Of("Gasoline");
    /// <summary>
    /// The plus sign is part of the hashed text, although the field name spells it out.
    /// </summary>
    public static readonly int healPlus = Crc32.Of("Heal+");
    public static readonly int insecticide = Crc32.Of("Insecticide");
    public static readonly int kineticHologram = Crc32.Of("Kinetic Hologram");
    public static readonly int kineticJunk = Crc32.Of("Kinetic Junk");
    public static readonly int liquidNitrogen = Crc32.Of("Liquid Nitrogen");
    public static readonly int mysteryDrink = Crc32.Of("Mystery Drink");
    public static readonly int seaweedFruit = Crc32.Of("Seaweed Fruit");
    public static readonly int shrinkRay = Crc32.Of("Shrink Ray");
    public static readonly int taser = Crc32.Of("Taser");
}
