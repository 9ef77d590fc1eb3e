namespace Kova.Engine.Drawing;

/// <summary>
/// Describes a particle effect in a line or two; it is a template like any other. Wherever a number can vary from
/// particle to particle, a second number gives its range: <c>Life(0.3f, 0.6f)</c>.
/// </summary>
public sealed class Effect : Template
{
    private readonly ParticleSystem _system;

    private Effect(string name, Sprite[] sprites)
        : base(name, new Transform())
    {
        With(out _system, system => system.Sprites = sprites);
        With<ParticleRenderer>();
    }

    /// <summary>Throws out some particles, once, whenever it is switched on or played.</summary>
    public static Effect Burst(string name, int count, params Sprite[] sprites) =>
        new Effect(name, sprites).Set(s => (s.Bursts, s.Duration) = ([new(0f, count)], 0.05f));

    /// <summary>Emits so many a second until it is stopped.</summary>
    public static Effect Stream(string name, float perSecond, params Sprite[] sprites) =>
        new Effect(name, sprites).Set(s => (s.RateOverTime, s.Loop) = (perSecond, true));

    /// <summary>Emits so many for each unit that it travels.</summary>
    public static Effect Trail(string name, float perUnit, params Sprite[] sprites) =>
        new Effect(name, sprites).Set(s => (s.RateOverDistance, s.Loop) = (perUnit, true));

    public Effect Life(float seconds, float? upTo = null) => Set(s => s.StartLifetime = (seconds, upTo ?? seconds));

    public Effect Speed(float speed, float? upTo = null) => Set(s => s.StartSpeed = (speed, upTo ?? speed));

    /// <summary>The width of a particle, in units.</summary>
    public Effect Size(float width, float? upTo = null) => Set(s => s.StartSize = (width, upTo ?? width));

    /// <summary>A fan of <paramref name="spread"/> degrees about a heading; 90 is up. Without it, all round.</summary>
    public Effect Toward(float degrees, float spread = 0f) =>
        Set(s => s.Direction = (degrees - spread / 2f, degrees + spread / 2f));

    public Effect Within(float radius) => Within(radius, radius);

    public Effect Within(float halfWidth, float halfHeight) =>
        Set(s => (s.ShapeRadius, s.ShapeScale) = (halfWidth, new Vector2(1f, halfHeight / halfWidth)));

    public Effect FromRim(float radius) => Within(radius).Set(s => s.FromRim = true);

    /// <summary>Born anywhere in a box this far either side of the object and above and below it.</summary>
    public Effect Across(float halfWidth, float halfHeight) =>
        Within(halfWidth, halfHeight).Set(s => s.FillsBox = true);

    /// <summary>Starts as full as it will be once it has played for a particle's life.</summary>
    public Effect Prewarmed() => Set(s => s.Prewarm = true);

    /// <summary>Room for this many at once; a stream that would have more alive waits for some to die.</summary>
    public Effect AtMost(int count) => Set(s => s.MaxParticles = count);

    /// <summary>Units a second squared downwards; negative to rise.</summary>
    public Effect Gravity(float pull) => Set(s => s.Acceleration = s.Acceleration with { Y = -pull });

    public Effect Drag(float drag) => Set(s => s.Drag = drag);

    public Effect Orbit(float radiansPerSecond) => Set(s => s.OrbitalVelocity = Vector3.UnitZ * radiansPerSecond);

    /// <summary>Born at any angle, and turning either way at up to this many degrees a second.</summary>
    public Effect Tumble(float degreesPerSecond) =>
        Set(s => (s.StartRotation, s.Spin) = ((0f, 360f), (-degreesPerSecond, degreesPerSecond)));

    /// <summary>Points along its flight, and is longer by this many seconds of it.</summary>
    public Effect Streak(float seconds) => Set(s => s.Stretch = seconds);

    public Effect Tint(string color, string? orUpTo = null) =>
        Set(s => (s.StartColor, s.OtherStartColor) = (Color.Hex(color), orUpTo is null ? null : Color.Hex(orUpTo)));

    /// <summary>The colours that a particle goes through in its life.</summary>
    public Effect Colors(params string[] colors) =>
        Set(s => s.ColorOverLife = [.. colors.Select(hex => Color.Hex(hex))]);

    /// <summary>The size factors that a particle goes through in its life.</summary>
    public Effect Grow(params float[] factors) => Set(s => s.SizeOverLife = factors);

    /// <summary>The opacities that a particle goes through in its life.</summary>
    public Effect Fade(params float[] alphas) => Set(s => s.AlphaOverLife = alphas);

    public Effect Glowing() => Set(s => s.Additive = true);

    /// <summary>Particles travel with the object.</summary>
    public Effect Attached() => Set(s => s.WorldSpace = false);

    /// <summary>Ends a stream after so many seconds.</summary>
    public Effect For(float seconds) => Set(s => (s.Duration, s.Loop) = (seconds, false));

    /// <summary>Holds a burst back.</summary>
    public Effect After(float seconds) =>
        Set(s =>
            (s.Bursts, s.Duration) = ([.. s.Bursts.Select(burst => burst with { Time = seconds })], seconds + 0.05f)
        );

    /// <summary>This and the effects joined to it so far wait to be played.</summary>
    public Effect Manual()
    {
        foreach (var system in GameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            system.PlayOnEnable = false;
        return this;
    }

    /// <summary>Joins further effects, which play with this one and are drawn over it in the order given.</summary>
    public Effect And(params Template[] others)
    {
        Child(others);
        return Sorted(Get<Renderer>().SortingLayer, Get<Renderer>().SortingOrder);
    }

    public Effect Sorted(string layer, int order = 0) => Sorted(SortingLayers.IdOf(layer), order);

    /// <summary>For the settings that have no word of their own.</summary>
    public Effect Set(Action<ParticleSystem> change)
    {
        change(_system);
        return this;
    }

    private Effect Sorted(int layer, int order)
    {
        foreach (var renderer in GameObject.GetComponentsInChildren<Renderer>(includeInactive: true))
            (renderer.SortingLayer, renderer.SortingOrder) = (layer, order++);
        return this;
    }
}
