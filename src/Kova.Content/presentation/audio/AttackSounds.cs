/*
 * Defines the sounds of enemy attacks and their impacts, each as an id and a recipe mixed from the
 * blocks of Foley.
 */
using static Kova.Content.Foley;
using static Kova.Content.Sfx;

namespace Kova.Content;

/// <summary>Enemies' blows and shots, and where they land.</summary>
public static class AttackSounds
{
    public static readonly SoundId Swipe = new("event:/SFX/Attack/Swipe");
    public static readonly SoundId EnemyShot = new("event:/SFX/Attack/EnemyShot");
    public static readonly SoundId AcidLands = new("event:/SFX/Attack/AcidLands");
    public static readonly SoundId ShellLands = new("event:/SFX/Attack/ShellLands");

    /// <summary>
    /// A new sound needs both an id above and an entry here, since the entry gives the id its
    /// recipe.
    /// </summary>
    public static IEnumerable<SoundEvent> All =>
        [
            World(Swipe, Whoosh(1800f, 500f, 0.16f), 0.4f),
            World(EnemyShot, Thud(120f, 0.14f) + Pop(520f, 180f, 0.12f), 0.4f),
            World(AcidLands, Splat(600f) + Bubbles(3) * 0.5f, 0.35f),
            World(ShellLands, Boom(0.45f), 0.5f),
        ];
}
