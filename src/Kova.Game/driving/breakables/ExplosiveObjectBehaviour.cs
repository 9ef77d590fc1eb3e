namespace com.quorvane.KOVA;

/// <summary>A breakable that blows up as it breaks.</summary>
public sealed class ExplosiveObjectBehaviour : BreakableObject
{
    [Authored]
    internal ExplosiveBehaviour? _explosiveBehaviour;

    public override void OnBroken()
    {
        base.OnBroken();
        _explosiveBehaviour?.Explode();
    }
}
