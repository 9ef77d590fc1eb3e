/*
 * Holds the event path for the execute perk.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    public static readonly SoundId PerkExecute = new("event:/SFX/Hero/Perks/Execute");
}
