/*
 * Turns the amount of a reward into a burst of flying icons. The typed methods pick one authored
 * ParticleConfig each, SpawnParticles looks one up by id, and both ways end in the private Spawn.
 * That method sets the emitter's picture and target, then emits as many particles as the config's
 * curve gives for the amount. Emitters are reused, so the order inside Spawn matters: picture and
 * target must be in place before it emits.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Sends the icons of a reward flying to its balance.</summary>
public sealed class UIParticleManager : Behaviour
{
    [Authored]
    public ParticleConfig blueprintConfig = null!;

    [Authored]
    public ParticleConfig cashConfig = null!;

    [Authored]
    public ParticleConfig goldConfig = null!;

    [Authored]
    public ParticleConfig carTokenConfig = null!;

    [Authored]
    public ParticleConfig piggyBankTokensConfig = null!;

    [Authored]
    public ParticleConfig merchantExchangeTokensConfig = null!;

    [Authored]
    public ParticleConfig seasonalEventTokensConfig = null!;

    [Authored]
    public ParticleConfig survivalTokensConfig = null!;

    [Authored]
    public ParticleConfig heroFoodConfig = null!;

    [Authored]
    public ParticleConfig heroPostersConfig = null!;

    [Authored]
    public ParticleConfig[] configs = [];

    public void SpawnCash(int amount, Transform? overrideTarget = null) => Spawn(cashConfig, amount, overrideTarget);

    public void SpawnGold(int amount, Transform? overrideTarget = null) => Spawn(goldConfig, amount, overrideTarget);

    public void SpawnBlueprints(int amount, Transform? overrideTarget = null) =>
        Spawn(blueprintConfig, amount, overrideTarget);

    public void SpawnCarTokens(int amount, Transform? overrideTarget = null) =>
        Spawn(carTokenConfig, amount, overrideTarget);

    public void SpawnPiggyBankTokens(int amount, Transform? overrideTarget = null) =>
        Spawn(piggyBankTokensConfig, amount, overrideTarget);

    public void SpawnMerchantExchangeTokens(int amount, Transform? overrideTarget = null) =>
        Spawn(merchantExchangeTokensConfig, amount, overrideTarget);

    public void SpawnSurvivalTokens(int amount, Transform? overrideTarget = null) =>
        Spawn(survivalTokensConfig, amount, overrideTarget);

    public void SpawnHeroFood(int amount, Transform? overrideTarget = null) =>
        Spawn(heroFoodConfig, amount, overrideTarget);

    public void SpawnSeasonalEventTokens(
        SeasonalEventManager events,
        List<EventCurrencyReward>? eventTokens,
        Transform? overrideTarget = null
    )
    {
        // A null list counts as an empty one, and each entry gets a spawn of its own.
        foreach (var tokens in eventTokens ?? [])
        {
            // The icon comes from the event's definition, so tokens of an event that has none are
            // skipped without a log.
            if (events.TryGetEventDefinition(tokens.eventId, out var definition))
                Spawn(seasonalEventTokensConfig, tokens.amount, overrideTarget, definition.CurrencyIcon);
        }
    }

    public void SpawnHeroPosters(
        HeroCollectionData heroes,
        List<HeroPosterReward>? heroPosters,
        Transform? overrideTarget = null
    )
    {
        foreach (var posters in heroPosters ?? [])
        {
            // As with event tokens, posters of a hero without a definition are skipped, since the
            // definition supplies the picture.
            if (heroes.TryGetHeroDefinition(posters.heroTypeID, out var hero))
                Spawn(heroPostersConfig, posters.amount, overrideTarget, hero.posterParticleTexture);
        }
    }

    public void SpawnParticles(int particleID, int count, Transform? targetPosition = null)
    {
        // Only this array is searched, not the named fields above, and the first match wins if an
        // id occurs twice.
        if (Array.Find(configs, config => config.id == particleID) is { } found)
            Spawn(found, count, targetPosition);
        else
            Log.Warning($"No {nameof(ParticleConfig)} found with id {particleID}");
    }

    private static void Spawn(ParticleConfig config, int amount, Transform? overrideTarget, Sprite? picture = null)
    {
        // Returns before the emitter is touched, so a reward of nothing changes neither picture
        // nor target.
        if (amount <= 0)
            return;
        // One emitter serves every event or hero of its kind, so the picture is replaced per
        // spawn. Without a picture the emitter keeps the sprites it has.
        if (picture is not null)
            config.particles._particleSystem.Sprites = [picture];
        // Must run before the next line overwrites the target, or an override would be remembered
        // as home.
        config.homeTarget ??= config.particles.TargetTransform;
        config.particles.TargetTransform = overrideTarget ?? config.homeTarget;
        // The curve is read at the amount itself and its value rounded down: 7.9 emits 7
        // particles, 0.9 emits none.
        config.particles.EmitParticles((int)MathF.Floor(config.curve.Evaluate(amount)));
    }

    /// <summary>The emitter of one kind of reward, and how many particles an amount is worth.</summary>
    public sealed class ParticleConfig
    {
        public int id;
        public string name = "";
        public MovingParticle particles = null!;
        public Curve curve = new();

        /// <summary>The emitter's authored target, to return to after a spawn that went elsewhere.</summary>
        internal Transform? homeTarget;
    }
}
