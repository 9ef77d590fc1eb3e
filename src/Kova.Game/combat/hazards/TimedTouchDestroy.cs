/*
 * Adds up the time that objects on the enemy layer spend in contact, and has the damage system
 * destroy the hazard once the limit is reached.
 */
namespace com.quorvane.KOVA;

/// <summary>A hazard that breaks when it has been pushed for long enough.</summary>
public sealed class TimedTouchDestroy : Behaviour, ICollisionStay, ICollisionExit
{
    [Authored]
    internal float _timeToDestroy = 1f; // seconds

    [Authored]
    internal HealthComponent _healthComponent = null!;
    private GameObject? _touchingGameObject;
    private float _currentTime;

    public void OnCollisionStay(Collision collision)
    {
        if (collision.GameObject.Layer == LayerConsts.EnemyCharacter)
        {
            _currentTime += Time.FixedDeltaTime;
            _touchingGameObject = collision.GameObject;
        }
        if (_currentTime >= _timeToDestroy)
            SkillLooting.Instance.DamageSystem.SelfDestruct(_healthComponent, _touchingGameObject);
    }

    public void OnCollisionExit(Collision collision)
    {
        // The object last seen in OnCollisionStay is the one that counts; another one leaving does
        // not end the touch.
        if (collision.GameObject == _touchingGameObject)
            _touchingGameObject = null;
    }

    protected override void FixedUpdate()
    {
        // Time drains as fast as it builds up, so a push of 0.6 seconds and a gap of 0.2 leave
        // 0.4.
        if (!_touchingGameObject.Exists())
            _currentTime = MathF.Max(_currentTime - Time.FixedDeltaTime, 0f);
    }
}
