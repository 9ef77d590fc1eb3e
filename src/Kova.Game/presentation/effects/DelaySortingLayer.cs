/*
 * Sets each listed renderer's sorting layer to its start value whenever the object is enabled,
 * then to its end value after a delay. OnEnable schedules SwitchSorting as a delayed tween call
 * bound to this component, and OnDisable cancels it through that binding, so each enabling starts
 * the sequence afresh.
 */
namespace com.quorvane.KOVA;

/// <summary>Draws some sprites and particles on one layer when it appears, and moves them to another a moment later.</summary>
public sealed class DelaySortingLayer : Behaviour
{
    [Authored]
    public SpriteSortingData[] spritesData = [];

    [Authored]
    public ParticleSortingData[] particlesData = [];

    [Authored]
    internal float _timeUntilChange; // seconds, real time

    protected override void OnEnable()
    {
        foreach (var each in spritesData)
            each.sprite.SortingLayer = each.startLayerID;
        foreach (var each in particlesData)
            each.particle.GetComponent<ParticleRenderer>()?.SortingLayer = each.startLayerID;
        // The target is what lets KillTweens find this call; without it, a switch could still
        // arrive after the object was disabled.
        Tween.DelayedCall(_timeUntilChange, SwitchSorting).SetTarget(this);
    }

    protected override void OnDisable() => this.KillTweens();

    public void SwitchSorting()
    {
        foreach (var each in spritesData)
            each.sprite.SortingLayer = each.endLayerID;
        foreach (var each in particlesData)
            each.particle.GetComponent<ParticleRenderer>()?.SortingLayer = each.endLayerID;
    }

    public sealed class SpriteSortingData
    {
        public SpriteRenderer sprite = null!;
        public int startLayerID;
        public int endLayerID;
    }

    public sealed class ParticleSortingData
    {
        public ParticleSystem particle = null!;
        public int startLayerID;
        public int endLayerID;
    }
}
