/*
 * Slows the car by the number of grass patches stuck to it. AttachGrassPatch asks CarVisual for a
 * sprite and records when it was caught and for how long; Update fades each sprite, removes it
 * when its time is up and writes the total impediment to the car. ApplyCarProperties sets how much
 * upgrades shorten the hold and what each patch costs.
 */
namespace com.quorvane.KOVA;

/// <summary>Tall grass caught on the car, each patch of which lowers its top speed for a while.</summary>
public sealed class CarObstacle : Behaviour
{
    [Authored]
    internal Car _car = null!;

    [Authored]
    internal CarVisual _carVisual = null!;

    private readonly List<GrassPatch> _grassPatches = new(32);
    private float _tallGrassAttachTimeOffset;
    private float _perGrassPatchMaxForwardSpeedImpediment;

    public void ApplyCarProperties(CarProperties carProperties)
    {
        int wheel = _car.LevelOf(CarUpgradeType.Wheel);
        // The wheel level counts towards both caps, plus one: level 5 with caps of 3 and 10 gives
        // 3 + 5 + 1 = 9, and level 0 gives 1.
        int steps = Math.Min(wheel, carProperties.wheelMaxLevel) + Math.Min(wheel, carProperties.gripMaxLevel) + 1;
        _tallGrassAttachTimeOffset = carProperties.tallGrassAttachTimeOffsetCurve.Evaluate(steps);
        _perGrassPatchMaxForwardSpeedImpediment = carProperties.perGrassPatchMaxForwardSpeedImpediment;
    }

    public void AttachGrassPatch(float grassPatchAttachTime)
    {
        float seconds = grassPatchAttachTime - _tallGrassAttachTimeOffset;
        // A patch whose time the upgrades use up entirely never sticks, so no sprite is made for
        // it.
        if (seconds > 0f)
            _grassPatches.Add(new GrassPatch(Time.Now, seconds, _carVisual.AddGrassPatch()));
    }

    protected override void Update()
    {
        for (int i = _grassPatches.Count - 1; i >= 0; i--)
        {
            var (added, seconds, sprite) = _grassPatches[i];
            if (Time.Now < added + seconds)
            {
                // Fades in a straight line: a patch held for 1.5 seconds is at alpha 0.5 after
                // 0.75.
                sprite.Color = sprite.Color.WithAlpha(1f - Maths.Clamp01((Time.Now - added) / seconds));
                continue;
            }
            _carVisual.RemoveGrassPatch(sprite);
            _grassPatches.RemoveAt(i);
        }
        // Written afresh each frame from the count, so it falls back to 0 when the last patch
        // goes.
        _car.MaxForwardSpeedImpediment = _perGrassPatchMaxForwardSpeedImpediment * _grassPatches.Count;
    }

    /// <summary>One tuft: when it was caught and how long it stays.</summary>
    public readonly record struct GrassPatch(float timeAdded, float timeLast, SpriteRenderer grassPatchRenderer);
}
