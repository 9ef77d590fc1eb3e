namespace com.quorvane.KOVA;

/// <summary>A zone where the raindrops of the tattered umbrella end.</summary>
public sealed class TatteredUmbrellaKillRaindrops : Behaviour, ITriggerEnter
{
    public const string RaindropTag = "TatteredUmbrellaRaindrop";

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == RaindropTag && other.GameObject.TryGetComponent<EntityComponent>(out var entity))
            entity.ForceToKill = true;
    }
}
