namespace com.quorvane.KOVA;

// TODO: empty the preferences when a run starts, and send them when it ends.
public sealed partial class Analytics
{
    private const int ComparedCards = 3;

    private readonly PowerupSelectionPreferenceCollection _powerupSelectionPreferenceCollection = new();

    /// <summary>Locks every card of the offer, and notes which one beat the others.</summary>
    public void TrackSelectedPowerup(ContextList<CandidatePowerupItem> candidates, CandidatePowerupItem selected)
    {
        foreach (CandidatePowerupItem candidate in candidates)
            candidate.PanelSelected = true;
        if (candidates.Count < ComparedCards || candidates.IndexOf(selected) >= ComparedCards)
            return;

        int playerLevel = PlayerComponents.instance.IsValid ? PlayerComponents.instance.level.Level : 0;
        int roomNumber = SkillLooting.Instance.OrNull()?.CurrentRoomInstance?.Stats.roomNumber ?? 0;
        for (int i = 0; i < ComparedCards; i++)
        {
            if (candidates[i] != selected)
                TrackPowerupSelectionPreference(selected.Powerup, candidates[i].Powerup, playerLevel, roomNumber);
        }
    }

    public void TrackPowerupSelectionPreference(
        BasePowerup winner,
        BasePowerup loser,
        int playerLevel,
        int roomNumber
    ) =>
        _powerupSelectionPreferenceCollection.powerupSelectionPreferences.Add(
            new()
            {
                winnerPowerupType = winner.definition.id,
                winnerPowerupLevel = winner.Level,
                losePowerupType = loser.definition.id,
                losePowerupLevel = loser.Level,
                playerLevel = playerLevel,
                roomNumber = roomNumber,
            }
        );

    /// <summary>One powerup that was picked over another.</summary>
    public sealed class PowerupSelectionPreference
    {
        public string winnerPowerupType = "";
        public int winnerPowerupLevel;
        public string losePowerupType = "";
        public int losePowerupLevel;
        public int playerLevel;
        public int roomNumber;
    }

    /// <summary>The picks of one run.</summary>
    public sealed class PowerupSelectionPreferenceCollection
    {
        public List<PowerupSelectionPreference> powerupSelectionPreferences = [];
    }
}
