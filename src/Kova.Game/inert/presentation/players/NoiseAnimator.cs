/*
 * Start launches an endless routine that flips the flag, passes it to the animator, plays the
 * matching sound and waits a random time. PlaySound picks its sound from the current flag, so an
 * outside call repeats the sound of the present side.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>Flips an animator's flag at random intervals, with a sound for each side.</summary>
public sealed class NoiseAnimator : Behaviour
{
    [Authored]
    public Animator animator = null!;

    [Authored]
    public string boolParameterName = "ToggleBool";

    [Authored]
    public float minInterval = 1f;

    [Authored]
    public float maxInterval = 5f;

    [Authored]
    public float minDuration = 0.5f;

    [Authored]
    public float maxDuration = 2f;

    [Authored]
    public FMODEventCache onSound;

    [Authored]
    public FMODEventCache offSound;

    private bool _isEnabled;

    public void PlaySound()
    {
        var sound = _isEnabled ? onSound : offSound;
        if (sound.IsValid)
            AudioManager.Instance?.PlayOneShot(sound.Guid);
    }

    protected override void Start() => StartRoutine(Flicker());

    private IEnumerator Flicker()
    {
        // Hashed once before the loop, so a later change of the name is not picked up.
        int parameter = Animator.Hash(boolParameterName);
        while (true)
        {
            // The flag starts false, so the first pass switches it on at once.
            _isEnabled = !_isEnabled;
            animator.SetBool(parameter, _isEnabled);
            PlaySound();
            // The interval range sets how long the flag stays on, the duration range how long it
            // stays off.
            yield return Wait.Seconds(
                _isEnabled ? Rng.Range(minInterval, maxInterval) : Rng.Range(minDuration, maxDuration)
            );
        }
    }
}
