namespace Kova.Playtest;

/// <summary>Plays its animation until the cart reaches it, and is a ragdoll from then on.</summary>
internal sealed class CrashDummy : Behaviour, ITriggerEnter
{
    public SkeletonRagdoll Ragdoll => field ??= GetComponent<SkeletonRagdoll>()!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponentInParent<MotorCart>() is null)
            return;
        GetComponent<Collider>()!.Enabled = false;
        Ragdoll.Apply();
        StartRoutine(LeaveTheCarAlone());
    }

    private IEnumerator LeaveTheCarAlone()
    {
        yield return Wait.Seconds(0.5f);
        foreach (var limb in Ragdoll.Bodies)
            limb.GameObject.Layer = Layers.IndexOf("ZombieRagdollNoCar");
    }
}
