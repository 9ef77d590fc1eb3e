namespace com.quorvane.KOVA;

/// <summary>In a test scene, "t" kills the figure and "r" revives it; the revive clip's events call the steps in order.</summary>
public sealed class TestDeath : Behaviour
{
    private static readonly Vector3 LaunchOffset = new(0.635f, 0.25f, 0f);

    [Authored]
    public Animator animator = null!;

    [Authored]
    public GameObject vfx_jolt = null!;

    [Authored]
    public GameObject vfx_recoveryAura = null!;

    [Authored]
    public GameObject vfx_recoveryBurst = null!;

    /// <summary>Not used here; the figure's root motion, for the scene.</summary>
    [Authored]
    public RootMotion? rootMotion;

    protected override void Update()
    {
        if (Input.WasPressed(Key.T))
        {
            animator.SetTrigger("Die");
            SetUpperLayers(0f);
        }
        if (Input.WasPressed(Key.R))
            animator.SetTrigger("Revive");
    }

    public void ReviveSqn_0_Jolt()
    {
        vfx_recoveryAura.SetActive(false);
        vfx_jolt.SetActive(true);
    }

    public void ReviveSqn_1_Launch()
    {
        vfx_recoveryBurst.Transform.Position = Transform.Position + LaunchOffset;
        vfx_recoveryBurst.SetActive(true);
    }

    public void ReviveSqn_2_Land() => vfx_recoveryAura.SetActive(true);

    public void ReviveSqn_3_Complete()
    {
        SetUpperLayers(1f);
        vfx_recoveryBurst.SetActive(false);
    }

    private void SetUpperLayers(float weight)
    {
        for (int layer = 1; layer <= 4; layer++)
            animator.SetLayerWeight(layer, weight);
    }
}
