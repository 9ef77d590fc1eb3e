namespace com.quorvane.KOVA;

/// <summary>A part of an entity that one of the run's systems ticks while the entity lives.</summary>
public interface IGameplayComponent
{
    bool Enabled { get; }
    EntityComponent EntityComponent { get; set; }

    void Register();
    void Unregister();
}
