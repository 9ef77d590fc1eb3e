/*
 * Slows the body for a set period after contact with a box, using a routine that rewrites slowArea
 * each frame. The _inSlow flag admits one routine at a time, since contact is reported repeatedly.
 */
namespace com.quorvane.KOVA;

/// <summary>A body that is slowed for a moment whenever it bumps into an interactive box.</summary>
public sealed class SlowedByBoxes : Behaviour, ICollisionStay
{
    [Authored]
    internal MovementSpeedScale _movementSpeedScale = null!;

    [Authored]
    internal float _slowPercentage = 0.25f;

    [Authored]
    internal float _slowPeriod = 0.5f; // seconds

    private bool _inSlow;

    public void OnCollisionStay(Collision collision)
    {
        if (!_inSlow && collision.Collider.GameObject.Layer == LayerConsts.SkillLootingInteractive)
            StartRoutine(Slow());
    }

    /// <summary>
    /// Lets a new slow begin after the body returns, even if the routine never reached its last
    /// line.
    /// </summary>
    protected override void OnDisable() => _inSlow = false;

    private IEnumerator Slow()
    {
        _inSlow = true;
        float before = _movementSpeedScale.slowArea;
        // With a period of 0.5 and frames of 0.25 seconds, the slow is written twice.
        for (float elapsed = 0f; elapsed < _slowPeriod; elapsed += Time.DeltaTime)
        {
            _movementSpeedScale.slowArea = _slowPercentage;
            yield return Wait.EndOfFrame;
        }
        _movementSpeedScale.slowArea = before;
        _inSlow = false;
    }
}
