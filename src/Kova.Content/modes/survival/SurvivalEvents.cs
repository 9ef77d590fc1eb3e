using Slot = com.quorvane.KOVA.RepeatingCalendar.Slot;
using Yearly = com.quorvane.KOVA.SurvivalModeEventLibrary.YearlyEvent;

namespace Kova.Content;

/// <summary>
/// The survival calendar: two events a month, every year, each with its own hero, weapon and arena. They leave a day
/// or three between them, which the home page's button announces as coming soon.
/// </summary>
public static class SurvivalEvents
{
    private const string WeaponPack = "survival_weapon_pack";
    private const string SGradeWeaponPack = "survival_weapon_pack_sgrade";

    /// <summary>The weapon packs' store prices: the S-grade pack holds twice as much, for twice the price.</summary>
    public static IEnumerable<(string Id, decimal Price)> Prices => [(WeaponPack, 4.99m), (SGradeWeaponPack, 9.99m)];

    public static SurvivalModeEventLibrary Library =>
        field ??= new()
        {
            yearlyEvents = [.. Year()],
            weaponBundleNormal = new()
            {
                iapIdentifier = WeaponPack,
                gold = 300,
                survivalTokens = 60,
            },
            weaponBundleSGrade = new()
            {
                iapIdentifier = SGradeWeaponPack,
                gold = 600,
                survivalTokens = 120,
            },
        };

    // Canyon and town arenas take turns, and so do the heroes and weapons, so that back-to-back events differ.
    private static IEnumerable<Yearly> Year()
    {
        (GameplayHeroID Hero, WeaponType Weapon, WorldTheme Theme)[] turns =
        [
            (GameplayHeroID.Greyson, WeaponType.Revolver, WorldTheme.DesertCanyon),
            (GameplayHeroID.Sofia, WeaponType.Shotgun, WorldTheme.OvergrownTown),
            (GameplayHeroID.Greyson, WeaponType.AssaultRifle, WorldTheme.DesertCanyon),
            (GameplayHeroID.Sofia, WeaponType.DualBeretta, WorldTheme.OvergrownTown),
        ];
        for (int month = 1; month <= 12; month++)
        {
            var first = turns[(month * 2 - 2) % turns.Length];
            var second = turns[(month * 2 - 1) % turns.Length];
            yield return Event($"survival_{month:00}a", new Slot(month, 1, 14), first);
            yield return Event($"survival_{month:00}b", new Slot(month, 16, 12), second);
        }
    }

    private static Yearly Event(
        string id,
        Slot slot,
        (GameplayHeroID Hero, WeaponType Weapon, WorldTheme Theme) turn
    ) =>
        new()
        {
            id = id,
            slot = slot,
            heroID = turn.Hero,
            weaponType = turn.Weapon,
            theme = turn.Theme,
        };
}
