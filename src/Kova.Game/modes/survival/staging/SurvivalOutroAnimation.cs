/*
 * Runs the victory scene as one coroutine over the machines it is given. The camera group is aimed
 * at them and the camera enabled, then the guns are shown, then shooting is enabled, with an
 * authored wait after each of the first two steps. Volleys follow until the shooting time is used
 * up. With no machines the waits and the loop still run their full length.
 */
namespace com.quorvane.KOVA;

/// <summary>The close of a won run: the camera pulls back over the machines, their guns come up and fire volleys.</summary>
public sealed class SurvivalOutroAnimation : Behaviour
{
    /// <summary>
    /// Every machine gets the same weight and radius, so none pulls the framing more than another.
    /// </summary>
    private const float FramingWeight = 1f;
    private const float FramingRadius = 2f;

    [Authored]
    internal VirtualCamera? _virtualCamera;

    [Authored]
    internal CameraTargetGroup? _cameraTargetGroup;

    [Authored]
    internal float _zoomOutTime = 2f; // seconds

    [Authored]
    internal float _completeConstructionTime = 3f;

    [Authored]
    internal float _timeBetweenShots = 0.1f;

    [Authored]
    internal float _shootingTime = 5f; // of real time, which a paused game does not stretch

    public IEnumerator DoSequence(SurvivalModeScrapDepositArea[] machines)
    {
        _cameraTargetGroup?.SetTargets(
            machines.Select(machine => new CameraTargetGroup.Target(
                machine.CameraFramingTarget,
                FramingWeight,
                FramingRadius
            ))
        );
        _virtualCamera?.Enabled = true;
        yield return Wait.Seconds(_zoomOutTime);
        foreach (SurvivalModeScrapDepositArea machine in machines)
            machine.AnimShowGun();
        yield return Wait.Seconds(_completeConstructionTime);
        foreach (SurvivalModeScrapDepositArea machine in machines)
            machine.EnableShootingAndTargettingComponents();
        float clock = 0f;
        float nextVolley = 0f;
        // The first pass fires at once, since nextVolley starts at 0. Each volley moves it on by
        // one interval, not to the current clock, so a late frame does not shift the schedule. At
        // most one volley is fired per frame: with 0.1 between shots and frames of 0.25, each
        // frame fires once.
        while (clock < _shootingTime)
        {
            clock += Time.UnscaledDeltaTime;
            if (clock >= nextVolley)
            {
                foreach (SurvivalModeScrapDepositArea machine in machines)
                    machine.AnimShoot();
                nextVolley += _timeBetweenShots;
            }
            yield return null;
        }
    }
}
