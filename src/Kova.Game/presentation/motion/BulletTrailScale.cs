namespace com.quorvane.KOVA;

/// <summary>Stretches a bullet's tail out from nothing as it leaves the barrel.</summary>
public sealed class BulletTrailScale : Behaviour
{
    [Authored]
    internal float _timeScale = 10f;

    private Vector3 targetScale;

    protected override void OnCreate() => targetScale = Transform.LocalScale;

    protected override void OnEnable() => Transform.LocalScale = targetScale.WithX(0f);

    protected override void Update() =>
        Transform.LocalScale = Vector3.LerpClamped(Transform.LocalScale, targetScale, Time.DeltaTime * _timeScale);
}
