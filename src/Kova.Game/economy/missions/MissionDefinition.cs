/*
 * Gives missions a common base of authored id and star value, and makes each concrete mission word
 * its own description for the place that shows it.
 */
namespace com.quorvane.KOVA;

/// <summary>One daily mission.</summary>
// TODO: its kind, target and description.
public abstract class MissionDefinition
{
    /// <summary>
    /// The default equals MissionLibrary.INVALID_MISSION_ID, which TryGetMission refuses to look
    /// up.
    /// </summary>
    [Authored, UniqueID(6)]
    public int id = -1;

    [Authored]
    public int stars = 1;

    public enum ShowContext
    {
        MissionsPanelMainMenu = 0,
        MissionsPanelInGamePauseMenu = 1,
        InGameNotification = 2,
    }

    public abstract string LocaliseDescription(GameManager gameManager, MissionSaveSlot saveSlot, ShowContext context);
}
