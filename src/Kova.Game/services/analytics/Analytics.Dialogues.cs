namespace com.quorvane.KOVA;

// Which tutorial dialogue lines the player has seen.
public sealed partial class Analytics
{
    /// <summary>Each line of a tutorial dialogue that reports itself: the dialogue, the line, the event and its number.</summary>
    private static readonly (string dialogue, int line, string eventName, int number)[] DialogueEvents =
    [
        ("ftue_1", 0, "FTUE_Dialog", 1),
        ("ftue_1", 1, "FTUE_Dialog", 2),
        ("ftue_1", 2, "FTUE_Dialog", 3),
        ("ftue_2", 0, "FTUE_Dialog", 4),
        ("ftue_2", 1, "FTUE_Dialog", 5),
        ("ftue_2", 2, "FTUE_Dialog", 6),
        ("ftue_3", 0, "FTUE_Dialog", 7),
        ("ftue_check_skilltree", 0, "FTUE_Dialog", 8),
        ("ftue_upgrade_firepower", 0, "FTUE_Dialog", 9),
        ("ftue_feeling_stronger", 0, "FTUE_Dialog", 10),
        ("ftue_defeated_boss", 0, "FTUE_Dialog", 11),
        ("ftue_boss_reward", 0, "FTUE_Dialog", 12),
        ("ftue_shop_crate", 0, "FTUE_Dialog", 13),
        ("ftue_got_item_loadout", 0, "FTUE_Dialog", 14),
        ("ftue_loadout_1", 0, "FTUE_LoadoutDialog", 1),
        ("ftue_loadout_2", 0, "FTUE_LoadoutDialog", 2),
        ("ftue_loadout_2", 0, "FTUE_Dialog", 15),
        ("missions_intro", 0, "FTUE_MissionDialog", 1),
        ("ftue_merchant_1", 0, "FTUE_MerchantDialog", 1),
        ("ftue_merchant_2", 0, "FTUE_MerchantDialog", 2),
    ];

    // A dialogue that is known but reports nothing.
    private const string SilentDialogue = "merchant_standard";

    /// <summary>Called at each line that the dialogue popup shows.</summary>
    public void OnDialogue(string dialogueID, int line)
    {
        bool known = dialogueID == SilentDialogue;
        foreach (var entry in DialogueEvents)
        {
            if (entry.dialogue != dialogueID)
                continue;
            known = true;
            if (entry.line == line)
                LogDialogEvent(entry.eventName, entry.number);
        }
        if (!known)
            Log.Warning(string.Format("[UNHANDLED] dialogID: \"{0}\"", dialogueID));
    }

    /// <summary>A dialogue event with its one parameter, "DialogID".</summary>
    public void LogDialogEvent(string eventName, int dialogueNumber)
    {
        Begin();
        Add("DialogID", dialogueNumber);
        Send(eventName);
    }
}
