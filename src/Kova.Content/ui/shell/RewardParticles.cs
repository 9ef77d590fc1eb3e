/*
 * Sets up one particle flight per kind of reward and hands them to the UIParticleManager on a
 * common root. Flight builds an emitter from Burst, adds the moving part with its destination, and
 * returns the config that the manager keeps. The destinations come from RewardTargets, the same
 * type that the balance bar places on its icons, so both need the same instance for the icons to
 * land there.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The icons that burst from the middle of the screen and fly to where a reward is kept.</summary>
public static class RewardParticles
{
    /// <summary>
    /// The scale handed to InUI for each emitter; the sizes and speeds in Burst are given apart
    /// from it.
    /// </summary>
    private const float UnitSize = 64;

    /// <summary>
    /// Reads each target's Transform while building, so the target widgets must exist before this
    /// is called.
    /// </summary>
    public static Widget Make(RewardTargets targets)
    {
        // The root comes first because Flight adds its emitters to it as children. Blueprints,
        // food and posters share the loadout as their destination.
        var root = Box().With<UIParticleManager>(out var manager).Named("RewardParticles");
        manager.cashConfig = Flight("cash", Icons.Cash, targets.Cash, plenty: 5000);
        manager.goldConfig = Flight("gold", Icons.Gold, targets.Gold, plenty: 300);
        manager.piggyBankTokensConfig = Flight("piggy bank", Icons.PiggyToken, targets.PiggyBank, plenty: 100);
        manager.merchantExchangeTokensConfig = Flight("merchant", Icons.MerchantToken, targets.Merchant, plenty: 100);
        manager.seasonalEventTokensConfig = Flight("event", Icons.EventToken, targets.SeasonalEvent, plenty: 100);
        manager.survivalTokensConfig = Flight("survival", Icons.SurvivalToken, targets.Survival, plenty: 100);
        manager.blueprintConfig = Flight("blueprints", Icons.Blueprint, targets.Loadout, plenty: 20);
        manager.carTokenConfig = Flight("scrap", CarGear.Sprite("token"), targets.Garage, plenty: 50);
        manager.heroFoodConfig = Flight("food", Icons.Food, targets.Loadout, plenty: 50);
        manager.heroPostersConfig = Flight("posters", Icons.Poster, targets.Loadout, plenty: 20);
        return root;

        // The plenty argument is where the curve reaches its top of 18. It runs through (1, 1) and
        // (6, 6) first, so small inputs map one to one; for cash, with plenty 5000, an input of
        // 2503 gives 12.
        UIParticleManager.ParticleConfig Flight(string name, Sprite icon, Widget target, float plenty)
        {
            var emitter = Burst(name, icon).InUI(UnitSize).Size(0);
            emitter.With<MovingParticle>(out var flight);
            (flight._particleSystem, flight._targetTransform, flight._freeMoveTime) = (
                emitter.Get<ParticleSystem>(),
                target.Transform,
                0.4f
            );
            root.Child(emitter);
            return new()
            {
                name = name,
                particles = flight,
                curve = Curve.Linear((1, 1), (6, 6), (plenty, 18)),
            };
        }
    }

    /// <summary>
    /// Life lasts from 0.85 to 1.1, longer than the _freeMoveTime of 0.4 set in Flight. Shortening
    /// it towards that value would leave little of it for the way to the target.
    /// </summary>
    private static Effect Burst(string name, Sprite icon) =>
        Effect
            .Burst(name, 0, icon)
            .Manual()
            .Life(0.85f, 1.1f)
            .Speed(5, 19)
            .Drag(5)
            .Size(0.7f, 0.9f)
            .Tumble(120)
            .Grow(0.3f, 1, 1, 1, 1, 0.6f);
}
