/*
 * Waits for an enemy's death, then fades its body and destroys the object. Initialise must be
 * called first, since it supplies the timings and subscribes to the death event. OnDeath starts
 * the routine that does the rest.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>Fades a dead enemy's body out and removes it.</summary>
public sealed class DestroyBodyAfterDeath : Behaviour
{
    private HealthComponent? _healthComponent;
    private SpriteRendererContainer? _spriteRendererContainer;
    private float _fadeDelayTime;
    private float _fadeTime;

    public void Initialise(
        HealthComponent healthComponent,
        SpriteRendererContainer? spriteRendererContainer,
        float fadeDelayTime,
        float fadeTime
    )
    {
        (_healthComponent, _spriteRendererContainer) = (healthComponent, spriteRendererContainer);
        (_fadeDelayTime, _fadeTime) = (fadeDelayTime, fadeTime);
        healthComponent.onDeath.AddListener(OnDeath);
    }

    public void OnDeath(GameObject? killer) => StartRoutine(Remove());

    /// <summary>
    /// The health component may be gone already, or never have been set, so it is checked before
    /// the listener is removed.
    /// </summary>
    protected override void OnDestroy() => _healthComponent.OrNull()?.onDeath.RemoveListener(OnDeath);

    private IEnumerator Remove()
    {
        // With nothing to fade, the body still stays for both times together: a delay of 2 and a
        // fade of 1 make 3 seconds.
        if (_spriteRendererContainer.Exists())
            yield return _spriteRendererContainer.FadeOut(_fadeTime, _fadeDelayTime);
        else
            yield return Wait.Seconds(_fadeDelayTime + _fadeTime);
        GameObject.Destroy();
    }
}
