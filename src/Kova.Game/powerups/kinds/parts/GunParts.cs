using System.Globalization;

namespace com.quorvane.KOVA;

/// <summary>What the gun parts share: their pickup sound and how their numbers read.</summary>
internal static class GunParts
{
    public static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    /// <summary>The hero of the running run, if there is one.</summary>
    public static PlayerComponents? Hero =>
        SkillLooting.Instance.OrNull()?._playerComponents is { IsValid: true } hero ? hero : null;

    public static string Percent(float share) => $"{(share * 100f).ToString("0.##", Numbers)}%";

    /// <summary>Each part clicks into the gun with a sound of its own.</summary>
    public static void Collected(PlayerComponents player, SoundId sound) => AudioManager.Instance?.PlayOneShot(sound);
}
