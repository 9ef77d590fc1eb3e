/*
 * Moves a camera's view in two ways. Rumble hands its settings to a Wiggle on the same object,
 * while Kick stores an offset that Advance eases back to nothing. Both end up in the same
 * ViewOffset, so each component takes off just its own last share before it adds the new one.
 */
using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>Lets feedbacks rumble and kick the camera on its object. Rumbles set the camera's <see cref="Wiggle"/> going.</summary>
public sealed class CameraShaker : AnimatedComponent
{
    private Vector2 _kick;
    private Vector2 _applied;
    private float _kickTime;
    private float _kickDuration;

    private protected override AnimationStage Stage => AnimationStage.Followers;

    /// <summary>The camera's shaker, which is added if it has none.</summary>
    public static CameraShaker? On(Camera? camera) =>
        camera is null ? null : camera.GetComponent<CameraShaker>() ?? camera.GameObject.AddComponent<CameraShaker>();

    public static void RumbleAll(float amplitude, float frequency, float seconds)
    {
        var members = AnimationLoop.Members(AnimationStage.Followers);
        // Rumble may add a Wiggle, which belongs to this same stage, so the loop goes by index and
        // reads Count anew each time.
        for (var i = 0; i < members.Count; i++)
            (members[i] as CameraShaker)?.Rumble(amplitude, frequency, seconds);
    }

    /// <summary>
    /// One swing from side to side is half a sine cycle, so a frequency of 25 becomes about 78.5
    /// radians a second.
    /// </summary>
    public void Rumble(float amplitude, float frequency, float seconds)
    {
        var wiggle = GetComponent<Wiggle>() ?? GameObject.AddComponent<Wiggle>();
        (wiggle.Range, wiggle.ShakeSpeed, wiggle.Duration) = (amplitude, frequency * MathF.PI, seconds);
        wiggle.Play();
    }

    public void Kick(Vector2 offset, float seconds) => (_kick, _kickTime, _kickDuration) = (offset, 0f, seconds);

    public override void Advance(float seconds)
    {
        _kickTime += seconds;
        // Before the first kick the duration is 0, so the test fails and the division is not
        // reached.
        Displace(
            _kickTime < _kickDuration ? _kick * (1f - Ease.InOutSine.Evaluate(_kickTime / _kickDuration)) : default
        );
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Displace(Vector2.Zero);
    }

    /// <summary>
    /// With a view offset of 5, of which 2 is applied here, a new offset of 1 gives 4: the other 3
    /// is left alone.
    /// </summary>
    private void Displace(Vector2 offset)
    {
        if (offset != _applied && GetComponent<Camera>() is { } camera)
            (camera.ViewOffset, _applied) = (camera.ViewOffset - _applied + offset, offset);
    }
}
