/*
 * Moves the hero between two pads in one coroutine. A pad reports the hero's body to
 * OnTeleporterEntered, which takes the other pad as the exit and starts TeleportRoutine. That
 * locks the controls, shrinks, moves and grows the body frame by frame, then unlocks the controls
 * and waits out the cooldown. The static _inTeleportSequence allows one sequence at a time across
 * all pairs, while _sequenceHere marks the pair that runs it. Entering a door disables the
 * component, and OnDisable then hands control back if this pair held it.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// A pair of teleporter pads: the hero shrinks into one, travels along the path between them as a glow, and grows out
/// of the other, untouchable and out of control in between. Then both pads rest.
/// </summary>
public sealed class TeleporterActivator : Behaviour
{
    internal static bool _inTeleportSequence;

    [Authored]
    internal float _activateDelay = 0.15f; // seconds to shrink into the pad

    [Authored]
    internal float _exitDelay = 0.15f; // seconds to grow out of the other

    [Authored]
    internal float _teleportSpeed = 2f; // metres a second, as the crow flies

    [Authored]
    internal float _cooldown = 5f; // seconds

    [Authored]
    internal Teleporter _teleporter1 = null!;

    [Authored]
    internal Teleporter _teleporter2 = null!;

    [Authored]
    internal Spline _spline = null!; // from pad 1 at 0 to pad 2 at 1

    [Authored]
    internal Transform? _animationVisual;

    [Authored]
    internal Curve _movementCurve = Curve.Linear((0f, 0f), (1f, 1f));

    /// <summary>
    /// Tells OnDisable whether the running sequence is this pair's own, because the static flag is
    /// also set while another pair has the hero.
    /// </summary>
    private bool _sequenceHere;

    public static bool InTeleport => _inTeleportSequence;

    protected override void Start()
    {
        foreach (var pad in Pads())
            pad.teleporterReadyEvent.Invoke();
        _animationVisual.OrNull()?.GameObject.SetActive(false);
    }

    protected override void OnEnable() => Room.onPlayerEnterDoor.AddListener(OnPlayerEnterDoor);

    protected override void OnDisable()
    {
        Room.onPlayerEnterDoor.RemoveListener(OnPlayerEnterDoor);
        // Without this test, disabling an idle pair would hand back the controls in the middle of
        // another pair's sequence.
        if (_sequenceHere)
        {
            RestorePlayerControls();
            _inTeleportSequence = _sequenceHere = false;
        }
        // This ends a cooldown too, so the routine cannot switch the triggers on again after they
        // are switched off below.
        StopAllRoutines();
        foreach (var pad in Pads())
        {
            pad.Enabled = false;
            if (pad.trigger.OrNull() is { } trigger)
                trigger.Enabled = false;
        }
    }

    public void OnTeleporterEntered(Teleporter entered, Body hero)
    {
        if (!_inTeleportSequence)
            StartRoutine(TeleportRoutine(entered, entered == _teleporter1 ? _teleporter2 : _teleporter1, hero));
    }

    public static void DisablePlayerControls() => SetPlayerControls(false);

    public static void RestorePlayerControls() => SetPlayerControls(true);

    /// <summary>
    /// One method serves both directions, so that whatever is switched off for the trip is switched
    /// on again afterwards. Parts that the hero lacks are skipped. The body is not simulated
    /// meanwhile, because the routine sets its position itself.
    /// </summary>
    private static void SetPlayerControls(bool on)
    {
        var hero = PlayerComponents.instance;
        PlayerInput.ControlsEnabled = on;
        if (hero.targetable.OrNull() is { } targetable)
            targetable.Enabled = on;
        if (hero.targetingMain.OrNull() is { } targeting)
        {
            targeting.Enabled = on;
            if (!on)
                targeting.Target = null;
        }
        if (hero.attack.OrNull() is { } attack)
            attack.Enabled = on;
        if (hero.shootingComponents.OrNull()?.weapon.OrNull() is { } weapon)
            weapon.Enabled = on;
        if (hero.health.OrNull() is { } health)
            health.invincibilityStats.teleporting = !on;
        if (hero.rigidbody.OrNull() is { } body)
            body.Simulated = on;
    }

    private void OnPlayerEnterDoor(Room room) => Enabled = false;

    private IEnumerator TeleportRoutine(Teleporter from, Teleporter to, Body hero)
    {
        if (_inTeleportSequence || !from.Exists() || !to.Exists())
            yield break;
        if (PlayerComponents.instance.health.OrNull() is not { HealthValue: > 0f })
            yield break;

        // Both triggers stay off until the cooldown ends; otherwise the hero, set down on the exit
        // pad, could start the trip back at once.
        SetTriggers(false);
        _inTeleportSequence = _sequenceHere = true;
        from.teleporterEnteredEvent.Invoke();
        to.teleporterEnteredEvent.Invoke();
        DisablePlayerControls();
        var heroTarget = PlayerComponents.instance.targetable;
        foreach (var targeting in TargetingComponent.instances)
            if (targeting.Target == heroTarget)
                targeting.Target = null;

        var body = hero.Transform;
        var scale = body.LocalScale;
        // The spline has one direction, so a trip from pad 2 reads it backwards: a quarter of the
        // way along is the point at 0.75.
        bool forwards = from == _teleporter1;

        if (_activateDelay > 0f)
        {
            var start = body.Position;
            var end = _spline.EvaluatePosition(forwards ? 0 : 1);
            for (float elapsed = 0f; elapsed < _activateDelay; elapsed += Time.DeltaTime)
            {
                // With a delay of 0.15, t is 0.4 after 0.06 seconds, and the body has 0.6 of its
                // starting scale.
                float t = elapsed / _activateDelay;
                body.Position = Slerp(start, end, t);
                body.LocalScale = scale + (Vector3.Zero - scale) * Maths.Clamp01(t);
                yield return null;
            }
        }

        // The loop ends without drawing t = 1, so the final scale is set outright. This also
        // covers a delay of 0.
        body.LocalScale = Vector3.Zero;
        _animationVisual.OrNull()?.GameObject.SetActive(true);

        if (_teleportSpeed > 0f)
        {
            // The straight distance sets the time, not the length of the path: 6 metres at a speed
            // of 2 take 3 seconds, however much the path winds.
            float duration = Vector3.Distance(body.Position, to.Transform.Position) / _teleportSpeed;
            for (float elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
            {
                float along = _movementCurve.Evaluate(elapsed / duration);
                var point = _spline.EvaluatePosition(forwards ? along : 1f - along);
                body.Position = point;
                if (_animationVisual.OrNull() is { } visual)
                    visual.Position = point;
                yield return null;
            }
        }

        _animationVisual.OrNull()?.GameObject.SetActive(false);

        if (_exitDelay > 0f)
        {
            var start = body.Position;
            var end = to.Transform.Position;
            for (float elapsed = 0f; elapsed < _exitDelay; elapsed += Time.DeltaTime)
            {
                float u = elapsed / _exitDelay;
                body.Position = Slerp(start, end, u);
                body.LocalScale = scale + (Vector3.Zero - scale) * Maths.Clamp01(1f - u);
                yield return null;
            }
        }

        body.LocalScale = scale;
        body.Position = to.Transform.Position;
        body.LocalScale = new Vector3(1f, 1f, 0f);

        RestorePlayerControls();
        from.teleporterExitedEvent.Invoke();
        to.teleporterExitedEvent.Invoke();
        // Cleared before the cooldown, so that another pair can be used while this one rests.
        _inTeleportSequence = _sequenceHere = false;

        if (_cooldown > 0f)
        {
            yield return Wait.Seconds(_cooldown);
            from.teleporterReadyEvent.Invoke();
            to.teleporterReadyEvent.Invoke();
        }
        SetTriggers(true);
    }

    private void SetTriggers(bool on)
    {
        foreach (var pad in Pads())
            if (pad.trigger.OrNull() is { } trigger)
                trigger.Enabled = on;
    }

    private IEnumerable<Teleporter> Pads()
    {
        if (_teleporter1.Exists())
            yield return _teleporter1;
        if (_teleporter2.Exists())
            yield return _teleporter2;
    }

    /// <summary>Turns one position into the other about the origin, blending their lengths.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Maths.Clamp01(t);
        float fromLength = from.Length(),
            toLength = to.Length();
        // A position at the origin has no direction to turn from, so a straight blend takes over
        // before anything is divided by its length.
        if (fromLength < 1e-5f || toLength < 1e-5f)
            return Vector3.Lerp(from, to, t);
        var a = from / fromLength;
        var b = to / toLength;
        float cos = Maths.Clamp(Vector3.Dot(a, b), -1f, 1f);
        float angle = MathF.Acos(cos) * t;
        // The part of b at right angles to a. Where next to nothing is left of it, a's direction
        // is kept, since there is nothing to normalize. From (2, 0, 0) to (0, 4, 0) at t = 0.5,
        // the angle is 45 degrees and the length 3, which gives about (2.12, 2.12, 0).
        var across = b - a * cos;
        var direction =
            across.LengthSquared() < 1e-10f ? a : a * MathF.Cos(angle) + Vector3.Normalize(across) * MathF.Sin(angle);
        return direction * (fromLength + (toLength - fromLength) * t);
    }
}
