namespace com.quorvane.KOVA;

/// <summary>The game's conversation with its backend.</summary>
// TODO: login, cloud saves, currencies, news, and fetching the experiment assignment.
public sealed partial class PlayFabService
{
    internal Dictionary<string, string>? _treatmentAssignment;

    /// <summary>The variables of the experiments that the player is in; null until the backend has sent them.</summary>
    public Dictionary<string, string>? TreatmentAssignment => _treatmentAssignment;
}
