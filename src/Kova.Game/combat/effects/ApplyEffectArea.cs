namespace com.quorvane.KOVA;

/// <summary>Stuns, irradiates or freezes whoever enters.</summary>
public sealed class ApplyEffectArea : EffectZone, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (OpponentOf(other) is { } receiver)
            Afflict(receiver);
    }
}
