namespace com.quorvane.KOVA;

/// <summary>The death of a boss of four guns: they die one after another, and then it all goes up at once.</summary>
public sealed class BossCannonDeath : Behaviour
{
    private const float GunStep = 0.15f; // seconds between two guns
    private const float ExplosionDelay = 2.15f; // after the last gun

    [Authored]
    public Animator gun_north = null!;

    [Authored]
    public Animator gun_south = null!;

    [Authored]
    public Animator gun_east = null!;

    [Authored]
    public Animator gun_west = null!;

    [Authored]
    public GameObject megaExplosion = null!;

    public void TriggerDeathSequence() => StartRoutine(DeathSequence());

    private IEnumerator DeathSequence()
    {
        gun_north.SetBool("Dead", true);
        yield return Wait.Seconds(GunStep);
        gun_south.SetBool("Dead", true);
        yield return Wait.Seconds(GunStep);
        gun_east.SetBool("Dead", true);
        yield return Wait.Seconds(GunStep);
        gun_west.SetBool("Dead", true);
        yield return Wait.Seconds(ExplosionDelay);
        megaExplosion.SetActive(false); // so that its effect starts again
        megaExplosion.SetActive(true);
        yield return Wait.EndOfFrame;
    }
}
