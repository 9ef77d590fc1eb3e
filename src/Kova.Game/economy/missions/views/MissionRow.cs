/*
 * Holds what one mission's row displays and passes a reroll press on together with the row itself.
 * Initialise comes first, because it records the view's own darkness before SetDefinition or
 * SetDarkness overwrites it. SetDefinition then fills the row from a definition and its save slot,
 * and SetDarkness can fade the row afterwards.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One active mission in the missions panel: its text, its stars and its tick, and the reroll button.</summary>
public sealed partial class MissionRow(Action<MissionRow> onRerollPressed) : IContext, IMissionRow
{
    public const int RewardTypeNone = 0;
    public const int RewardTypeStars = 1;
    public const int RewardTypeMetalPieces = 2;

    private const float ViewDarkness = 0.45f; // the darkness that a finished row's view shows before it is set up

    private readonly ContextSetterGetter<bool> _VisibleComplete = new();
    private readonly ContextSetterGetter<int> _VisibleRewardType = new(RewardTypeStars);
    private readonly ContextSetterGetter<bool> _VisibleReroll = new();
    private readonly ContextSetter<string> _Description = new();
    private readonly ContextSetter<float> _DescriptionAlpha = new(1f);
    private readonly ContextSetter<string> _MetalPieceCount = new();
    private readonly ContextGetter<RectTransform?> _MetalPieceCentre = new();
    private readonly ContextSetterGetter<float> _DarknessValue = new(1f - ViewDarkness);
    private readonly Action<MissionRow> _onRerollPressed = onRerollPressed;
    /// <summary>
    /// Recorded by Initialise; until then it is 0, which would make CompletedDarkness a full 1.
    /// </summary>
    private float _darknessAlpha;
    public MissionDefinition? definition;
    public bool completed;

    public MissionStars MissionStars { get; } = new();

    /// <summary>How dark a finished row turns.</summary>
    public float CompletedDarkness => 1f - Maths.Clamp01(_darknessAlpha);

    public void Initialise()
    {
        // The starting value of 0.55 gives a CompletedDarkness of 0.45.
        _darknessAlpha = DarknessValue;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UINewMission);
    }

    public void SetDefinition(
        GameManager gameManager,
        MissionDefinition missionDefinition,
        MissionSaveSlot saveSlot,
        bool showCompleteAsDimmed
    )
    {
        definition = missionDefinition;
        // A copy, so a slot that completes later shows only after another call.
        completed = saveSlot.complete;
        // Definitions add run progress to their text only for the pause menu, so the context has
        // to match where the panel is open.
        var context =
            gameManager.UI.MenuState == MenuState.GameLooting
                ? MissionDefinition.ShowContext.MissionsPanelInGamePauseMenu
                : MissionDefinition.ShowContext.MissionsPanelMainMenu;
        Description = missionDefinition.LocaliseDescription(gameManager, saveSlot, context);
        VisibleRewardType = RewardTypeStars;
        MissionStars.VisibleCount = missionDefinition.stars;
        // With showCompleteAsDimmed false, a finished row still looks unfinished while completed
        // is already true, which leaves room to dim it later through SetDarkness.
        VisibleComplete = showCompleteAsDimmed && saveSlot.complete;
        DarknessValue = VisibleComplete ? CompletedDarkness : 0f;
    }

    /// <summary>
    /// The value is a share of the full dimming: 0.5 with a CompletedDarkness of 0.45 gives 0.225.
    /// </summary>
    public void SetDarkness(float value) => DarknessValue = value * CompletedDarkness;

    public void OnRerollPressed() => _onRerollPressed(this);
}
