namespace com.quorvane.KOVA;

/// <summary>The hero's jetpack. The movement system burns its fuel, which is counted in seconds.</summary>
public sealed class JetpackBehaviour : Behaviour
{
    [Authored]
    public float acceleration = 100f;

    [Authored]
    public float triggerDelay = 0.4f;

    [Authored]
    public float maxSpeed = 2.5f;
    public bool equipped;
    public float remainingTime;
    public float duration;
    public float refillSpeed;
    public float maxAirSpeed;
    public float bonusMaxAirSpeed;

    [Authored]
    public GameObject? jetpackRoot; // shown while equipped

    [Authored]
    public Animator? jetpackAnimator;

    [Authored]
    public Animator[] flameAnimators = [];

    private readonly int _jetpackTrigger = Animator.Hash("Jetpack");
    private readonly int _flameStartTrigger = Animator.Hash("Start");
    private readonly int _flameStopTrigger = Animator.Hash("Stop");
    private AudioManager? _audioManager;
    private SoundInstance _soundInstance;
    private bool _active;

    /// <summary>The share of fuel left, as the hero's bar shows it.</summary>
    public float PercentRemaining => duration > 0f ? remainingTime / duration : 1f;

    /// <summary>Thrusting: the movement system sets it each frame; the pack roars and its flames burn while it is.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (value == _active)
                return;
            _active = value;
            if (value)
            {
                _audioManager ??= AudioManager.Instance;
                if (_audioManager is { } audio)
                {
                    _soundInstance = audio.CreateLoop(SoundLibrary.PowerupJetPack, GameObject);
                    _soundInstance.Start();
                }
                jetpackAnimator?.SetTrigger(_jetpackTrigger);
                foreach (var flame in flameAnimators)
                    flame.SetTrigger(_flameStartTrigger);
            }
            else
            {
                _soundInstance.Stop();
                jetpackAnimator?.ResetTrigger(_jetpackTrigger);
                foreach (var flame in flameAnimators)
                    flame.SetTrigger(_flameStopTrigger);
            }
        }
    }

    protected override void OnDisable() => Active = false;
}
