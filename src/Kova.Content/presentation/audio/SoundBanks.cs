/*
 * Gathers the sound lists and songs into two banks and hands them to the audio manager's template.
 * Main and MoreMusic are each built on first use and then kept, so later readers share one
 * instance and the recipes are not composed again. Manager gives Main to the manager directly, but
 * MoreMusic only through a callback.
 */
namespace Kova.Content;

/// <summary>Every sound of the game. A new file of sounds is listed here.</summary>
public static class SoundBanks
{
    /// <summary>
    /// A list that is not spread here does not reach the bank. Of the snapshots, MuteSFX silences
    /// two buses by joining their flags, MuteGameplaySFX leaves the interface audible, and
    /// FilterSFX muffles without touching the volume.
    /// </summary>
    public static SoundBank Main =>
        field ??= new SoundBank
        {
            Name = "Main",
            Events =
            [
                Sfx.Music(SoundLibrary.GarageMusic, Songs.Garage),
                Sfx.Music(SoundLibrary.GameMusic, Songs.Road),
                .. MenuSounds.All,
                .. RewardSounds.All,
                .. GearSounds.All,
                .. CarSounds.All,
                .. HeroSounds.All,
                .. WeaponSounds.All,
                .. HarmSounds.All,
                .. AttackSounds.All,
                .. PowerupSounds.All,
                .. WorldSounds.All,
                .. EnemySounds.All,
                .. RoadSounds.All,
                .. RouteSounds.All,
                .. PerkSounds.All,
                .. BossSounds.All,
                .. RoomEnemySounds.All,
                .. HazardSounds.All,
                .. SetPieceSounds.All,
                .. ShotSounds.All,
                .. GunPartSounds.All,
                .. RoomPowerupSounds.All,
                .. WireSounds.All,
                .. GadgetSounds.All,
                .. KitPowerupSounds.All,
            ],
            Snapshots =
            [
                new(AudioManager.MuteMusic, SoundBus.Music, Volume: 0f),
                new(AudioManager.MuteSFX, SoundBus.Interface | SoundBus.Gameplay, Volume: 0f),
                new(AudioManager.MuteGameplaySFX, SoundBus.Gameplay, Volume: 0f),
                new(SoundLibrary.FilterSFX, SoundBus.Gameplay, Muffles: true),
            ],
        };

    /// <summary>The longer run music, which is loaded once the game has started.</summary>
    public static SoundBank MoreMusic =>
        field ??= new SoundBank
        {
            Name = "MoreMusic",
            Events = [Sfx.Music(SoundLibrary.GameMusicRemote, Songs.LongRoad)],
        };

    /// <summary>The audio manager with its banks, for the boot scene.</summary>
    public static Template Manager() =>
        Template
            .Named("AudioManager")
            .With<AudioManager>(audio =>
            {
                // Reading Main here builds every event in it, if nothing has read it before.
                audio._banks = [Main];
                // The lambda puts off composing the long song until the reference is resolved.
                audio.remoteMusicAssetReference = new("MoreMusic", () => MoreMusic);
            });
}
