namespace com.quorvane.KOVA;

// Which powerup the player picks over which: gathered during a run and sent at its end.
public sealed partial class Analytics
{
    private const int ComparedCards = 3;

    private readonly PowerupSelectionPreferenceCollection _powerupSelectionPreferenceCollection = new();

    /// <summary>The picks of the run so far.</summary>
    internal IReadOnlyList<PowerupSelectionPreference> PowerupSelectionPreferences =>
        _powerupSelectionPreferenceCollection.powerupSelectionPreferences;

    /// <summary>Locks the offer's cards, and notes the pick against each other card of the first three.</summary>
    public void TrackSelectedPowerup(ContextList<ui.CandidatePowerupItem> candidates, ui.CandidatePowerupItem selected)
    {
        foreach (var candidate in candidates)
        {
            candidate.PanelSelected = true;
            if (candidate.Powerup is null)
                return;
        }
        if (candidates.Count < ComparedCards)
            return;

        int playerLevel = PlayerComponents.instance.IsValid ? PlayerComponents.instance.level.Level : 0;
        int roomNumber = SkillLooting.Instance.OrNull()?.CurrentRoomInstance?.Stats.roomNumber ?? 0;
        int selectedIndex = candidates.IndexOf(selected);
        if (selectedIndex < 0 || selectedIndex >= ComparedCards)
            return;
        for (int i = 0; i < ComparedCards; i++)
        {
            if (i != selectedIndex)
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

    /// <summary>"PowerupSelectionPreference": the run's picks, at the end of every run.</summary>
    private void SendPowerupSelectionPreferences()
    {
        Begin();
        Add("Collection", RecordJson.Write(_powerupSelectionPreferenceCollection));
        Send("PowerupSelectionPreference", Stats.CurrentMaxStage | Stats.RunID | Stats.StageID | Stats.StarLevel);
    }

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
