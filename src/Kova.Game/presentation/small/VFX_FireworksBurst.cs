namespace com.quorvane.KOVA;

/// <summary>A firework's burst in one of several colourings, drawn afresh each time it goes off.</summary>
public sealed class VFX_FireworksBurst : Behaviour
{
    private static readonly RandomStream Chance = new(); // a look's own, so the game's draws stay as they were

    [Authored]
    public ParticleSystem particle = null!;

    [Authored]
    public ParticleSystem sparks = null!;

    [Authored]
    public SpineColor impactColor_1 = null!;

    [Authored]
    public SpineColor impactColor_2 = null!;

    [Authored]
    public SpineColor impactColor_3 = null!;

    [Authored]
    public FireworkVisual[] visuals = [];

    internal int visualID;

    protected override void OnEnable()
    {
        if (visuals.Length == 0)
            return;
        visualID = Chance.Range(0, visuals.Length);
        var visual = visuals[visualID];
        particle.StartGradient = visual.gradient;
        sparks.StartColor = visual.sparks;
        Paint(impactColor_1, visual.impact1);
        Paint(impactColor_2, visual.impact2);
        Paint(impactColor_3, visual.impact3);
    }

    private static void Paint(SpineColor part, Color color)
    {
        part.color = color;
        part.ApplyColor();
    }
}
