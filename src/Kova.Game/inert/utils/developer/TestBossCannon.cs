namespace com.quorvane.KOVA;

/// <summary>Switches, flipped by hand in a test scene, that put a boss cannon's art through its paces.</summary>
public sealed class TestBossCannon : Behaviour
{
    [Authored]
    public ParticleSystem? muzzleFlash;

    [Authored]
    public Animator animator = null!;

    [Authored]
    public GameObject? turret;

    [Authored]
    public GameObject? explosion;

    public bool warmup;
    public bool shoot;
    public bool hurt;
    public bool death;

    protected override void Update()
    {
        if (warmup)
        {
            animator.SetTrigger("Shoot-Warmup");
            warmup = false;
        }
        if (shoot)
        {
            animator.SetTrigger("Shoot");
            muzzleFlash?.Play();
            shoot = false;
        }
        if (hurt)
        {
            animator.SetTrigger("Hurt");
            hurt = false;
        }
        if (death)
        {
            animator.SetBool("Dead", !animator.GetBool("Dead"));
            death = false;
        }
    }

    /// <summary>For the death clip's event: the turret goes, and the explosion starts over.</summary>
    public void Explode()
    {
        turret?.SetActive(false);
        explosion?.SetActive(false);
        explosion?.SetActive(true);
    }
}
