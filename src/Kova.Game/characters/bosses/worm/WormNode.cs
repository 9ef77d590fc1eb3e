namespace com.quorvane.KOVA;

/// <summary>A segment of the worm that flinches when a bullet touches it.</summary>
public sealed class WormNode : Behaviour, ITriggerEnter
{
    [Authored]
    internal Animator _animator = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Layer == LayerConsts.Bullet)
            _animator.SetTrigger(CharacterAnimatorConsts.AnimTrigger.hurt);
    }
}
