namespace Kova.Playtest;

/// <summary>Drives as a decent player does: foot down, wheels matched to the landing, boost for climbs and for being stuck.</summary>
public sealed class Driver(Func<Car?>? findCar = null) : IBot
{
    private const float ForesightStep = 0.05f;
    private const float LongestForesight = 4f;
    private const float FastEnough = 26f; // metres a second
    private const float Stuck = 1.5f; // metres a second

    public bool UsesBoost { get; init; } = true;

    public void Act(Player player)
    {
        var car = (findCar is null ? DrivingLevelState.currentCar : findCar()).OrNull();
        float tilt = car is null ? 0f : WantedTilt(car);

        // Lifting off until the car is ready makes the press a fresh one, which is what the car listens for.
        bool ready = car is { Enabled: true } && PlayerInput.ControlsEnabled;
        bool unheard = Input.IsHeld(Key.W) && car?.CarInput.accleratedPressed == false;
        player.SetKey(Key.W, ready && !unheard);
        player.SetKey(Key.A, ready && tilt > 0f);
        player.SetKey(Key.D, ready && tilt < 0f);
        player.SetKey(Key.Space, ready && UsesBoost && WantsBoost(car!));
    }

    /// <summary>1 to lift the nose, -1 to drop it, 0 to leave it.</summary>
    private static float WantedTilt(Car car)
    {
        bool flying = !car.CarModel.OneWheelOnGround;
        float goal = flying ? LandingSlope(car.RigidBody2D) : SlopeAt(car.RigidBody2D.Position);
        float error = Maths.DeltaAngle(car.Pitch, goal) - 0.25f * car.RigidBody2D.AngularVelocity;
        return MathF.Abs(error) > (flying ? 5f : 25f) ? Maths.Sign(error) : 0f;
    }

    private static bool WantsBoost(Car car)
    {
        var velocity = car.RigidBody2D.Velocity;
        if (car.BoostAmount <= 0f || !car.EngineStarted)
            return false;
        // Held up on the ground, by a pile of bodies or debris, a player boosts out whatever the slope: the drive is
        // lost after a few seconds at a standstill.
        if (car.FuelConsumed > 3f && car.CarModel.OneWheelOnGround && velocity.Length() < Stuck)
            return true;
        if (car.Pitch is < -10f or > 45f)
            return false;
        if (car.FuelAmount < 3f)
            return velocity.X < FastEnough;

        // Good landings refill the tank, so the top of it is there to be spent.
        bool spare = car.BoostAmount > (car.IsBoosting ? 0.7f : 0.9f) * car.FullBoostTankSize;
        float share =
            spare ? 1.5f
            : car.IsBoosting ? 1.1f
            : 0.55f;
        return car.FuelConsumed > 3f && car.CarModel.OneWheelOnGround && velocity.X < share * car.MaxForwardSpeed;
    }

    private static float LandingSlope(Body chassis)
    {
        var (position, velocity) = (chassis.Position - new Vector2(0f, 0.4f), chassis.Velocity);
        for (float time = 0f; time < LongestForesight; time += ForesightStep)
        {
            velocity += PhysicsWorld.Gravity * (chassis.GravityScale * ForesightStep);
            var next = position + velocity * ForesightStep;
            if (PhysicsWorld.Linecast(position, next, ContactFilter.Solids(MaskConsts.Ground), out var hit))
                return SlopeOf(hit);
            position = next;
        }
        return 0f;
    }

    private static float SlopeAt(Vector2 position) =>
        PhysicsWorld.Raycast(position, Vector2.Down, 3f, ContactFilter.Solids(MaskConsts.Ground), out var hit)
            ? SlopeOf(hit)
            : 0f;

    private static float SlopeOf(RayHit ground) => Maths.Clamp(Maths.DeltaAngle(90f, ground.Normal.Heading), -40f, 40f);
}
