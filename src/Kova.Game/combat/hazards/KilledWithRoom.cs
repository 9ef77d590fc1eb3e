namespace com.quorvane.KOVA;

/// <summary>Makes its entity die when the room is destroyed.</summary>
public sealed class KilledWithRoom : Behaviour, IValidatedComponent
{
    [Authored]
    internal EntityComponent _entityComponent = null!;

    public void Validate()
    {
        this.Fill(ref _entityComponent);
    }

    // TODO: join the room's list while enabled.
}
