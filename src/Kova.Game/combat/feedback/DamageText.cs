namespace com.quorvane.KOVA;

/// <summary>A floating number.</summary>
public sealed class DamageText : Behaviour
{
    [Authored]
    internal WorldText _normalText = null!;

    [Authored]
    internal WorldText _criticalText = null!;

    [Authored]
    internal ParticleSystem? _critStar;

    [Authored]
    internal ParticleSystem? _critStarBackground;

    [Authored]
    internal float _fadeTime = 0.25f; // seconds

    [Authored]
    internal float _spawnRadius = 0.25f;

    [Authored]
    internal InGameText _movementComponent = null!;

    [Authored]
    internal GameObject? _immuneDamageRoot;

    [Authored]
    internal GameObject? _damageRoot;

    public float SpawnRadius => _spawnRadius;

    // TODO: show and fade the text.
    public void ShowDamage(
        float damage,
        bool critical,
        bool immune,
        bool heal,
        int sortingOrder,
        Vector2 spawnOffset
    ) { }

    public void ShowCriticalText(int sortingOrder, Vector2 offset, string text) { }

    public void SetSortingOrderAndOffset(int sortingOrder, Vector2 offset) { }
}
