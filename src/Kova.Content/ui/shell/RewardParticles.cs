using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The icons that burst from the middle of the screen and fly to where a reward is kept.</summary>
public static class RewardParticles
{
    private const float UnitSize = 64;

    // TODO: aim these at the balances and tabs themselves, once the menu's bars are there.
    public static Widget Make()
    {
        var top = Box().Size(0).Anchor(Alignment.Top, 0, -36).Named("Balances");
        var bottom = Box().Size(0).Anchor(Alignment.Bottom, 0, 40).Named("Tabs");
        var root = Box(top, bottom).With<UIParticleManager>(out var manager).Named("RewardParticles");
        manager.cashConfig = Flight("cash", Icons.Cash, top, plenty: 5000);
        manager.goldConfig = Flight("gold", Icons.Gold, top, plenty: 300);
        manager.piggyBankTokensConfig = Flight("piggy bank", Icons.PiggyToken, top, plenty: 100);
        manager.merchantExchangeTokensConfig = Flight("merchant", Icons.MerchantToken, top, plenty: 100);
        manager.seasonalEventTokensConfig = Flight("event", Icons.EventToken, top, plenty: 100);
        manager.survivalTokensConfig = Flight("survival", Icons.SurvivalToken, top, plenty: 100);
        manager.blueprintConfig = Flight("blueprints", Icons.Blueprint, bottom, plenty: 20);
        manager.carTokenConfig = Flight("scrap", Icons.Scrap, bottom, plenty: 50);
        manager.heroFoodConfig = Flight("food", Icons.Food, bottom, plenty: 50);
        manager.heroPostersConfig = Flight("posters", Icons.Poster, bottom, plenty: 20);
        return root;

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

    private static Effect Burst(string name, Sprite icon) =>
        Effect
            .Burst(name, 0, icon)
            .Manual()
            .Life(0.85f, 1.1f)
            .Speed(4, 13)
            .Drag(5)
            .Size(0.7f, 0.9f)
            .Tumble(120)
            .Grow(0.3f, 1, 1, 1, 1, 0.6f);
}
