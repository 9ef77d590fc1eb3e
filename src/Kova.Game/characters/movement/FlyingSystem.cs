/*
 * Steers the enabled flyers each frame; enabling and disabling this system resumes and pauses the
 * flyers through OnLootingPaused, whether or not they are enabled themselves. The list is static,
 * so OnDestroy empties it, or its entries would outlive the system.
 */
namespace com.quorvane.KOVA;

/// <summary>Moves every flyer, and holds them all still while it is disabled.</summary>
public sealed class FlyingSystem : Behaviour
{
    protected override void OnEnable() => SetPaused(false);

    protected override void OnDisable() => SetPaused(true);

    protected override void OnDestroy() => FlyingComponent.instances.Clear();

    protected override void Update()
    {
        foreach (var flyer in FlyingComponent.instances)
        {
            if (flyer.Enabled)
                flyer.Steer(Time.DeltaTime);
        }
    }

    private static void SetPaused(bool paused)
    {
        foreach (var flyer in FlyingComponent.instances)
            flyer.OnLootingPaused(paused);
    }
}
