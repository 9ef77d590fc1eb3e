/*
 * Handles the car's grass, wheel dust and landing sparkles. CarObstacle calls AddGrassPatch, keeps
 * the sprite, and later gives it back to RemoveGrassPatch. CreateDust makes one dust system per
 * wheel during Initialise, and UpdateDust then switches each by its sensor and gives all that are
 * on the same rate. UpdatePerfectLandingParticles runs every frame too and follows the car's fall
 * speed.
 */
namespace com.quorvane.KOVA;

public sealed partial class CarVisual
{
    private const float GrassScatter = 0.1f;

    /// <summary>Plays through a fall that is big enough to end in a perfect landing.</summary>
    [Authored]
    internal ParticleSystem? _perfectLandingPaticleSystem;

    [Authored]
    internal Curve _perfectLandingParticleEmissionCurve = Curve.Linear((0, 10), (10, 40));

    /// <summary>Dust a second, by the share of the car's power that the ground leaves it.</summary>
    [Authored]
    internal Curve _dustParticleEmissionCurve = Curve.Linear((0, 40), (1, 0));

    [Authored]
    internal List<SpriteRenderer> _grassPatchTemplates = [];

    [Authored]
    internal Transform _grassAttachTransform = null!;

    private readonly List<DustParticleEntry> _dustParticleEntries = new(8);
    /// <summary>
    /// Goes up with each patch, so a newer one is drawn over the older ones.
    /// </summary>
    private int _grassPatchRendererOrderIndex = 20;

    public SpriteRenderer AddGrassPatch()
    {
        var patch = Rng.Stream.Pick(_grassPatchTemplates).Clone(_grassAttachTransform);
        patch.Transform.LocalPosition2D = Rng.InsideUnitCircle * GrassScatter;
        patch.Transform.LocalAngle = Rng.Range(0f, 360f);
        // Multiplies the clone's own scale, so differences in size between templates are kept.
        patch.Transform.LocalScale *= Rng.Range(0.75f, 1.25f);
        patch.SortingOrder = _grassPatchRendererOrderIndex++;
        return patch;
    }

    public void RemoveGrassPatch(SpriteRenderer patch) => patch.GameObject.Destroy();

    private void CreateDust()
    {
        // With no prefab the entry list stays empty and UpdateDust has nothing to switch.
        if (!_settings.dustParticlePrefab.Exists())
            return;
        // Pairs wheels and sensors by position, so both must be in the same order, back to front.
        // Zip ends with the shorter one, leaving any extra wheel without dust.
        foreach (var (wheel, sensor) in _car.Wheels.Zip(_car.CarModel.WheelSensors))
        {
            var dust = _settings.dustParticlePrefab.Clone(wheel.ParticleSpawnTransform);
            // Silences the clone at once, to match an entry that starts with isOn false.
            dust.Stop(clear: true);
            _dustParticleEntries.Add(new DustParticleEntry(dust, sensor));
        }
    }

    private void UpdateDust()
    {
        float rate = DustRate();
        foreach (var entry in _dustParticleEntries)
        {
            // Acts only when contact changes; otherwise the landing sound in SwitchDust would
            // start again every frame.
            if (entry.isOn != entry.wheelSensor.LandScapeContactFound)
                SwitchDust(entry, !entry.isOn);
            if (entry.isOn)
                entry.particleSystem.RateOverTime = rate;
        }
    }

    private void SwitchDust(DustParticleEntry entry, bool on)
    {
        entry.isOn = on;
        if (on)
        {
            entry.particleSystem.Play();
            Play(SoundLibrary.CarImpactLand);
        }
        else
        {
            entry.particleSystem.Stop();
        }
    }

    /// <summary>
    /// Off road the speed coefficient counts; on pavement the acceleration one does, until top
    /// speed is reached. With the default curve a coefficient of 0.25 gives 30 particles a second.
    /// </summary>
    private float DustRate()
    {
        float coefficient = _settings.terrainType switch
        {
            TerrainType.OffRoad => _car.MaxForwardSpeedCoefficient,
            TerrainType.Pavement when !_car.ReachMaxSpeed => _car.AcclerationCoefficient,
            _ => 1f,
        };
        // Exactly 1 means that the ground takes nothing away, so there is no dust, whatever the
        // authored curve says at its end.
        return coefficient == 1f ? 0f : _dustParticleEmissionCurve.Evaluate(coefficient);
    }

    private void UpdatePerfectLandingParticles()
    {
        if (_perfectLandingPaticleSystem is not { } sparkles)
            return;
        // Positive while the car falls; when it rises or stays level the sparkles are off. With
        // the default curve a fall at 5 gives 25 particles a second.
        float fallSpeed = -_car.RigidBody2D.Velocity.Y;
        sparkles.EmissionEnabled =
            fallSpeed > 0f && _car.CarModel.IsBigJump(fallSpeed, _car.CarModel.WheelSensorMaxTimeInAir);
        sparkles.RateOverTime = sparkles.EmissionEnabled
            ? _perfectLandingParticleEmissionCurve.Evaluate(fallSpeed)
            : 0f;
    }

    /// <summary>One wheel's dust.</summary>
    public sealed class DustParticleEntry(ParticleSystem particleSystem, WheelSensor wheelSensor)
    {
        public readonly ParticleSystem particleSystem = particleSystem;
        public readonly WheelSensor wheelSensor = wheelSensor;
        public bool isOn;
    }
}
