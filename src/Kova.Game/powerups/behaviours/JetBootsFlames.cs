namespace com.quorvane.KOVA;

/// <summary>The burst of flame and the roar of each jump that the jet boots add in the air.</summary>
public sealed class JetBootsFlames : Behaviour
{
    [Authored]
    internal CharacterMovementComponent? _movement;

    [Authored]
    internal ParticleSystem? _flames;

    private bool _worn;

    /// <summary>Called with each pair; the first puts them on.</summary>
    public void Wear()
    {
        if (_worn || _movement == null)
            return;
        _worn = true;
        _movement.onSecondJump.AddListener(OnAirJump);
    }

    protected override void OnDestroy()
    {
        if (_worn)
            _movement?.onSecondJump.RemoveListener(OnAirJump);
    }

    private void OnAirJump()
    {
        // The first jump in the air is the hero's own.
        if (_movement is not { jumpState.currentJumpCount: > 2 })
            return;
        _flames?.Restart();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupJetBoots, Transform.Position);
    }
}
