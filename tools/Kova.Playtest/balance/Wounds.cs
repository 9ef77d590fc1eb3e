namespace Kova.Playtest;

/// <summary>
/// The harm that the hero takes in one run: the hits, and their damage as a share of his greatest health, by what
/// dealt them (the enemy, or the bullet or hazard that hurt), so that a run's line says what the bot let through.
/// </summary>
internal sealed class Wounds
{
    private readonly Dictionary<string, (int Hits, float Share)> _bySource = [];
    private HealthComponent? _watched;

    public int Hits { get; private set; }

    /// <summary>All the damage taken, in greatest healths (1 is one whole bar).</summary>
    public float Share { get; private set; }

    /// <summary>Follows the hero of the run in play; each run makes its hero anew.</summary>
    public void Watch()
    {
        var health = PlayerComponents.instance.health.OrNull();
        if (health == _watched)
            return;
        _watched?.onDamaged.RemoveListener(OnDamaged);
        _watched = health;
        _watched?.onDamaged.AddListener(OnDamaged);
    }

    public void Stop()
    {
        _watched?.onDamaged.RemoveListener(OnDamaged);
        _watched = null;
    }

    private void OnDamaged(DamageSystem.DamageResult hit)
    {
        if (_watched is not { MaxHealthValue: > 0f } health || hit.damageAppliedValue <= 0f)
            return;
        float share = hit.damageAppliedValue / health.MaxHealthValue;
        string source = SourceOf(hit);
        var (hits, shares) = _bySource.GetValueOrDefault(source);
        _bySource[source] = (hits + 1, shares + share);
        Hits++;
        Share += share;
    }

    internal static string SourceOf(DamageSystem.DamageResult hit)
    {
        string? dealer = hit.damageComponent.OrNull()?.GameObject.Name;
        // A body that hurts on touch deals its own hits: the enemy that it belongs to is named.
        string? attacker =
            hit.damageComponent.OrNull()?.GetComponentInParent<LootingEnemy>()?.GameObject.Name
            ?? hit.attacker.OrNull()?.Name;
        string name = (dealer, attacker) switch
        {
            (null, null) => hit.damageSourceType.ToString(),
            (null, var who) => $"{who} {hit.damageSourceType}",
            (var what, null) => what,
            var (what, who) => what == who ? what : $"{who}/{what}",
        };
        return name.Replace("(Clone)", "").Trim();
    }

    /// <summary>"12 hits, 1.4 bars: walker 5 (0.6), ..." with the sources that hurt most first.</summary>
    public override string ToString() =>
        $"{Hits} hits, {Share:0.00} bars"
        + (
            _bySource.Count == 0
                ? ""
                : ": "
                    + string.Join(
                        ", ",
                        _bySource
                            .OrderByDescending(source => source.Value.Share)
                            .Take(5)
                            .Select(source => $"{source.Key} {source.Value.Hits} ({source.Value.Share:0.00})")
                    )
        );
}
