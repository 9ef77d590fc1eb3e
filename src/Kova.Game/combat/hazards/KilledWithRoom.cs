/*
 * Keeps its entity on the current room's EntityComponentsKilledWithRoom list while it is enabled;
 * the killing is left to the reader of that list.
 */
namespace com.quorvane.KOVA;

/// <summary>Makes its entity die when the room is destroyed.</summary>
public sealed class KilledWithRoom : Behaviour, IValidatedComponent
{
    [Authored]
    internal EntityComponent _entityComponent = null!;

    /// <summary>
    /// Null without a current room, in which case adding and removing do nothing.
    /// </summary>
    private static List<EntityComponent>? CurrentList =>
        SkillLooting.Instance.OrNull()?.CurrentRoomInstance.OrNull()?.EntityComponentsKilledWithRoom;

    public void Validate()
    {
        this.Fill(ref _entityComponent);
    }

    protected override void OnEnable() => CurrentList?.Add(_entityComponent);

    protected override void OnDisable() => CurrentList?.Remove(_entityComponent);
}
