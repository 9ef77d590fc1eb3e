namespace com.quorvane.KOVA;

/// <summary>Randomises a method's two cooldowns for each life, without piling one life's draw on the last.</summary>
internal struct RandomCooldown
{
    private float _originalAttackCooldownInitial;
    private float _originalAttackCooldown;
    private float? _drawnInitial;
    private float? _drawnCooldown;

    public void StartLife(ref float initial, float initialSpread, ref float cooldown, float mostExtra)
    {
        // A value that is no longer the one drawn has been set from outside, and is the new base.
        if (initial != _drawnInitial)
            _originalAttackCooldownInitial = initial;
        if (cooldown != _drawnCooldown)
            _originalAttackCooldown = cooldown;

        _drawnInitial = initial = _originalAttackCooldownInitial + Rng.Range(-initialSpread, initialSpread);
        Redraw(ref cooldown, mostExtra);
    }

    public void Redraw(ref float cooldown, float mostExtra) =>
        _drawnCooldown = cooldown = _originalAttackCooldown + Rng.Range(0f, mostExtra);
}
