namespace com.quorvane.KOVA;

/// <summary>Swaps an animator's two living layers for its death layer, and back.</summary>
public sealed class BarrelZombieDeathAnimation : Behaviour
{
    [Authored]
    public Animator animator = null!;

    public void EnableDeathAnimLayer()
    {
        SetWeights(living: 0f);
        animator.SetBool("Stunned", false);
    }

    public void ResetAnimLayers() => SetWeights(living: 1f);

    private void SetWeights(float living)
    {
        animator.SetLayerWeight(0, living);
        animator.SetLayerWeight(1, living);
        animator.SetLayerWeight(2, 1f - living);
    }
}
