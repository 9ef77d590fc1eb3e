/*
 * Drives the effect ticks: each frame Update passes every enabled character to Step, along with
 * the time and whether the room is cleared. Effects are timed by absolute moments, so OnDisable
 * notes when the system stopped and OnEnable hands the characters the length of the gap. It also
 * holds the settings for bleed and radiation, and a coroutine that brings back a seaweed fruit
 * after its cooldown.
 */
namespace com.quorvane.KOVA;

/// <summary>Ticks the effects on every character.</summary>
public sealed partial class PowerupBehaviourSystem : Behaviour
{
    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal BleedConfiguration _bleedConfig = new();

    [Authored]
    internal RadiationConfiguration _radiationConfig = new();
    /// <summary>
    /// Stays at -1 until the first OnDisable, which is how OnEnable knows that there is no gap to
    /// make up for.
    /// </summary>
    private float _disableTime = -1f;

    public BleedConfiguration BleedConfig => _bleedConfig;
    public RadiationConfiguration RadiationConfig => _radiationConfig;
    public float SeaweedFruitCooldownTime { get; set; }

    public IEnumerator SeaweedSelectionCoroutine()
    {
        if (SeaweedFruitBehaviour.EnabledCount < 1)
            yield break;

        // The cooldown is read anew each frame, so a change during the wait counts; at zero the
        // fruit comes without waiting.
        for (float waited = 0f; waited < SeaweedFruitCooldownTime; waited += Time.DeltaTime)
            yield return Wait.EndOfFrame;
        SeaweedFruitBehaviour.TryEnableRandomFruit();
    }

    protected override void OnEnable()
    {
        if (_disableTime == -1f)
            return;

        // Switched off at 40 s and on again at 55 s, each enabled character is told of 15 s.
        foreach (var character in PowerupBehaviourComponent.instances)
            if (character.Enabled)
                character.AdjustGameplayDisableTime(Time.Now - _disableTime);
    }

    protected override void OnDisable() => _disableTime = Time.Now;

    protected override void OnDestroy() => PowerupBehaviourComponent.instances.Clear();

    protected override void Update()
    {
        // With no current room this is false, the same as a room still being fought in.
        bool cleared = _skillLooting.CurrentRoomInstance.OrNull() is { Cleared: true };
        var characters = PowerupBehaviourComponent.instances;

        // A tick may kill, and a death may spawn others into the list.
        for (int index = 0; index < characters.Count; index++)
            if (characters[index].Enabled)
                Step(characters[index], Time.Now, cleared);
    }

    /// <summary>When bleed stacks hurt, and how much.</summary>
    public sealed class BleedConfiguration
    {
        public int zombieEffect = -1;
        public int machineEffect = -1;
        public float countdownToDamageDuration = 3f; // seconds
        public Curve stackCountToHealthPercent = Curve.Linear((0f, 0f), (10f, 1f));
        public float minibossCurveMultiplier = 0.5f;
        public float bossCurveMultiplier = 0.15f;
    }

    /// <summary>How many seconds of radiation a hit gives.</summary>
    public sealed class RadiationConfiguration
    {
        public float firstHitDuration = 5f;
        public float additionalHitsDuration = 2f;
    }
}
