namespace com.quorvane.KOVA;

/// <summary>Steps the physics from the frame loop when the engine has been told not to step it.</summary>
public sealed class PhysicsUpdater : Behaviour
{
    private float timer; // seconds not yet simulated

    protected override void Update()
    {
        if (PhysicsWorld.AutoStep)
            return;
        for (timer += Time.DeltaTime; timer >= Time.FixedDeltaTime; timer -= Time.FixedDeltaTime)
            PhysicsWorld.Simulate(Time.FixedDeltaTime);
    }
}
