/*
 * Makes the boosts with their icons and hands them to a run's special ability system, as one step
 * in a chain of template calls.
 */
namespace Kova.Content;

/// <summary>The boosts that the vault and pickups give, by the type ids of the workstation table.</summary>
internal static class SpecialAbilities
{
    /// <summary>
    /// Each read builds new objects, so keep the result if identity matters.
    /// </summary>
    public static SpecialAbility[] All =>
        [
            new AttackSpecialAbility { _icon = Art.Sprite("perks/offers#attack") },
            new AttackSpeedSpecialAbility { _icon = Art.Sprite("powerups/attack-speed-plus") },
            new CritChanceSpecialAbility { _icon = Art.Sprite("perks/offers#crit") },
            new DefenceSpecialAbility { _icon = Art.Sprite("perks/offers#armour") },
            new HealthSpecialAbility { _icon = Art.Sprite("perks/offers#max-hp") },
            new GoldSpecialAbility { _icon = Icons.Gold, _showInPauseMenu = false },
            new DefibrillatorSpecialAbility { _icon = Art.Sprite("powerups/defibrillator"), _showInPauseMenu = false },
        ];

    public static Template WithSpecialAbilities(this Template root, SkillLooting run)
    {
        // The system's array is replaced whole, not added to. The root passes through unchanged.
        var abilities = run._specialAbilitySystem;
        abilities.specialAbilities = All;
        return root;
    }
}
