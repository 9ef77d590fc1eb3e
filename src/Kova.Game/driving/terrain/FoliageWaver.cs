/*
 * Turns wind into a lean and adds a slow sine rotation, then writes both to the plant's material
 * at every physics step. OnCreate gives the plant its own material and draws its damping and shake
 * values; FixedUpdate carries the lean and the clocks forward from step to step. The rotation
 * limits are public and read afresh each step, so other code can change the sway while it runs.
 */
namespace com.quorvane.KOVA;

/// <summary>Sways a plant in the level's wind, by feeding the foliage shader.</summary>
public sealed class FoliageWaver : Behaviour
{
    private static readonly PropertyId Shake = "_FoliageShake";
    private static readonly PropertyId ZoneApplicationAndTime = "_FoliageZoneApplicationAndTime";
    private static readonly PropertyId Rotation = "_FoliageRotation";
    private static readonly PropertyId TransformRotation = "_FoliageTransformRotation";
    private static readonly PropertyId ZOffset = "_ZOffset";

    /// <summary>The wind outside a driving level.</summary>
    [Authored]
    internal WeatherData? _weatherData;

    // Ranges from which each plant draws its own value.
    [Authored]
    public Vector2 waveDissipation = new(0.54f, 0.57f);

    [Authored]
    public Vector2 waveFriction = new(0.35f, 0.4f);

    [Authored]
    public Vector2 shakeBending = new(1.1f, 1.15f);

    [Authored]
    public Vector2 shakeSpeed = new(3.3f, 3.8f);

    [Authored]
    public Vector2 coordinateApplication = new(0.02f, 1f);

    [Authored]
    public Vector2 rotationPivot;

    [Authored]
    public float rotationLimitsRight = 0.04f;

    [Authored]
    public float rotationLimitsLeft = 0.04f;

    [Authored]
    public float rotationWaveSpeed = 0.2f;

    [Authored]
    public float zOffsetValue;

    [Authored]
    public float zOffsetSpeed;

    [Authored]
    public bool underWater;

    [Authored]
    public float defaultWindVelocity;

    private Material _material = null!;
    private float _wave_scew;
    private float _wave_force;
    private float _wave_dissipation;
    private float _wave_friction;
    private float _shake_bending;
    private float _shake_speed;
    /// <summary>
    /// Phase of the sway as a fraction of a full turn; OnCreate replaces it with a random one so
    /// that plants do not swing together.
    /// </summary>
    private float _rotation_offset_rn = 0.5f;
    private float _time;
    private float _rotationTime;

    private float Wind
    {
        get
        {
            var weather = DrivingLevelState.currentLevel.OrNull() is { } level ? level.WeatherData : _weatherData;
            // Wind counts only if the weather is enabled, has wind activated and holds drawn wind
            // properties; failing any of these, the plant uses its own default.
            return weather.OrNull() is { IsActiveAndEnabled: true, activateWind: true, windProperties: { } wind }
                ? 0.1f * wind.randomVelocity.X
                : defaultWindVelocity;
        }
    }

    /// <summary>Restarts the sway from upright.</summary>
    public void ResetRotation() => _rotationTime = -MathF.Tau * _rotation_offset_rn / rotationWaveSpeed;

    protected override void OnCreate()
    {
        var renderer = GetComponent<Renderer>()!;
        // The plant writes its own values at every step, so it needs a material that it does not
        // share with other plants.
        renderer.Material = _material = new Material(renderer.Material ?? Material.Default);
        _wave_dissipation = Draw(waveDissipation);
        _wave_friction = Draw(waveFriction);
        _shake_bending = Draw(shakeBending);
        _shake_speed = Draw(shakeSpeed);
        // Six fractions are drawn in a fixed order; the fifth, the sway's strength, is read by nothing, but its draw
        // keeps the offset and the level's later draws in their place.
        _ = Rng.Value;
        _rotation_offset_rn = Rng.Value;
    }

    protected override void FixedUpdate()
    {
        _time += Time.FixedDeltaTime;
        _rotationTime += Time.FixedDeltaTime;
        float force = _wave_force + Wind;
        // Both values are leaky sums, damped per step and not per second, so the lean depends on
        // the physics rate. With dissipation 0.55 and friction 0.4, a steady wind W settles at a
        // force of W / 0.055, about 18 W, and a lean of 1.5 times that, about 27 W.
        _wave_force = force * (1f - 0.1f * _wave_dissipation);
        _wave_scew = (_wave_scew + force) * (1f - _wave_friction);

        // ResetRotation picks the time that makes this angle zero: with offset 0.5 and speed 0.2
        // it sets about -15.7, and -15.7 * 0.2 + 3.14 = 0. With a positive speed the swing then
        // grows towards the right limit first.
        float swing = MathF.Sin(_rotationTime * rotationWaveSpeed + MathF.Tau * _rotation_offset_rn);
        float turn = (1f - _wave_friction) * (swing > 0f ? rotationLimitsRight : rotationLimitsLeft) * swing;
        // The pivot changes sides with the direction of the lean.
        float pivotX = _wave_scew > 0f ? rotationPivot.X : -rotationPivot.X;

        var shader = _material.Properties;
        shader.SetVector(Shake, new(underWater ? 1f : 0f, _wave_scew, _shake_bending, _shake_speed));
        shader.SetVector(ZoneApplicationAndTime, new(coordinateApplication, _time / 20f, 0f));
        shader.SetVector(Rotation, new(pivotX, rotationPivot.Y, turn, 0f));
        shader.SetVector(TransformRotation, new(Transform.EulerAngles * Maths.Deg2Rad, 0f));
        shader.SetVector(ZOffset, new(zOffsetValue, zOffsetSpeed, 0f, 0f));
    }

    private static float Draw(Vector2 range) => Maths.Lerp(range.X, range.Y, Rng.Value);
}
