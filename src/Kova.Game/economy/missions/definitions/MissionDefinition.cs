namespace com.quorvane.KOVA;

/// <summary>
/// One daily mission: what it counts, how much it needs and how it reads. Progress lives in the slot that the mission
/// system binds it to while it is active.
/// </summary>
public abstract class MissionDefinition
{
    [Authored, UniqueID(6)]
    public int id = -1;

    [Authored]
    public int stars = 1;

    public MissionSaveSlot? saveSlot;

    public enum ShowContext
    {
        MissionsPanelMainMenu = 0,
        MissionsPanelInGamePauseMenu = 1,
        InGameNotification = 2,
    }

    public bool IsInitialMission { get; set; }

    public abstract int Target { get; }

    public abstract bool InSingleRun { get; }

    public virtual void ConfigureSlot(GameManager gameManager, MissionSaveSlot saveSlot) { }

    public virtual void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) { }

    public virtual void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) { }

    public virtual void OnGameEndedLooting(RewardDrop rewardDrop) { }

    public virtual bool IsCurrentlyAvailable(PlayerPersistentState playerState, List<int> availableEnemyHashes) => true;

    public abstract string LocaliseDescription(GameManager gameManager, MissionSaveSlot? saveSlot, ShowContext context);

    /// <summary>
    /// A cumulative mission always shows its progress; a single-run one only in a run's pause menu, where it means
    /// something.
    /// </summary>
    public string FormatPreLocalisedDescription(
        GameManager gameManager,
        string preLocalisedDescription,
        ShowContext context
    )
    {
        string text = preLocalisedDescription;
        if (InSingleRun)
        {
            text = gameManager.LocalizationManager.GetUILocalizedText(UI_Text.mission_one_run, text);
            switch (context)
            {
                case ShowContext.MissionsPanelMainMenu or ShowContext.InGameNotification:
                    return text;
                case ShowContext.MissionsPanelInGamePauseMenu:
                    break;
                default:
                    Log.Warning($"Unrecognised {nameof(ShowContext)}: {context}");
                    return text;
            }
        }
        return WithProgress(text, saveSlot?.progress ?? 0, Target);
    }

    /// <summary>Counts towards the target of the bound slot.</summary>
    protected void Count(int amount = 1) => saveSlot?.IncrementProgress(Target, amount);

    /// <summary>Counts a float amount, rounded to the nearest whole number with halves to the even one.</summary>
    protected void Count(float amount) => Count(WholeNumber(amount));

    public static int WholeNumber(float amount) => (int)MathF.Round(amount, MidpointRounding.ToEven);

    /// <summary>"N0": plain below 10000, grouped in threes from there on.</summary>
    public static string CountText(int number) => GameManager.FormatNumber(number, "N0");

    protected static string WithProgress(string text, int progress, int target) =>
        $"{text} ({CountText(progress)}/{CountText(target)})";

    protected static string UIText(GameManager gameManager, [LocaliseKey] string key, params object?[] arguments) =>
        gameManager.LocalizationManager.GetUILocalizedText(key, arguments);

    /// <summary>The first value that the slot's mission chose when it entered the slot, or the authored amount.</summary>
    protected int ConfiguredOr(int baseAmount) =>
        saveSlot is { configInts.Length: > 0 } slot ? slot.configInts[0] : baseAmount;
}
