/*
 * Trigger schedules one delayed call per animator and per scroll animation, both counted from
 * zero, so entries with the same index start together. Roll then picks a random sprite as the
 * result and gives the slot the others to scroll through.
 */
namespace com.quorvane.KOVA;

/// <summary>Rolls the powerup slots one after another, each a few frames after the one before.</summary>
public sealed class PowerupRerollController : Behaviour
{
    private static readonly int Reroll = Animator.Hash("Reroll");

    [Authored]
    public Animator[] powerupCandidateAnimators = [];

    [Authored]
    public PowerupSlotScrollAnimation[] slotScrollAnimations = [];

    [Authored]
    public Sprite[] testSprites = [];

    [Authored]
    public bool pausePlayerOnTrigger;

    [Authored]
    public float offset = 10f; // frames between two slots

    public void Trigger()
    {
        // The delay is in seconds, worked out from the length of this one frame: at 1/60 s and an
        // offset of 10, the slot at index 2 waits 20/60 s.
        float frame = Time.DeltaTime;
        for (int i = 0; i < powerupCandidateAnimators.Length; i++)
        {
            // A local per pass, because a lambda that captured i would read its value after the
            // loop.
            var animator = powerupCandidateAnimators[i];
            Tween.DelayedCall(offset * i * frame, () => animator.SetTrigger(Reroll)).SetTarget(this);
        }
        for (int i = 0; i < slotScrollAnimations.Length; i++)
        {
            var slot = slotScrollAnimations[i];
            Tween.DelayedCall(offset * i * frame, () => Roll(slot)).SetTarget(this);
        }
    }

    private void Roll(PowerupSlotScrollAnimation slot)
    {
        slot.randomSpriteBuffer.Clear();
        // With no sprites there is nothing to pick, so the slot is left with an empty buffer and
        // does not roll.
        if (testSprites.Length == 0)
            return;
        int result = Rng.Range(0, testSprites.Length);
        for (int i = 0; i < testSprites.Length; i++)
        {
            if (i != result)
                slot.randomSpriteBuffer.Add(testSprites[i]);
        }
        slot.StartRollAnimation(testSprites[result]);
    }
}
