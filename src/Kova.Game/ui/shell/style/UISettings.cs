/*
 * Gathers the shared colours, icons, timings and libraries as public fields, many of them grouped
 * in nested classes. Two methods work on them: GetWorldThemeColour looks up a theme's colour, and
 * FormatBalance writes a balance against a cost. Both read the fields at each call, so a changed
 * colour shows in the next result.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The look and timings that all screens share.</summary>
public sealed partial class UISettings : Asset
{
    public enum BalanceFormat
    {
        RequiredOnly = 0,
        BalanceOnly = 1,
        BalanceOverRequired = 2,
    }

    [Authored]
    public DialogLibrary dialogLibrary = null!;

    [Authored]
    public PopupLibrary popupLibrary = null!;

    /// <summary>Seconds for which a freshly opened powerup choice ignores presses.</summary>
    [Authored]
    public float powerupBlockPressDelay = 0.25f;

    /// <summary>
    /// Counted in frames, not seconds, so the real delay follows the frame rate: 90 frames are 1.5
    /// seconds at 60 per second.
    /// </summary>
    [Authored]
    public int missionLevelUpAnimationProgressBarAnimationDelayFrame = 90;

    [Authored]
    public Color notEnoughTextColour = new(1, 0, 0, 1);

    [Authored]
    public Color heatModeTextColour = new(1, 0, 0, 1);

    [Authored]
    public Color defaultWorldThemeColour = Color.White;

    [Authored]
    public ButtonTintSettings buttonTintSettings = new();

    [Authored]
    public EquipmentColours equipmentColours = new();

    [Authored]
    public PowerupInfoColours powerupInfoColours = new();

    [Authored]
    public PerkColours heroPerkColours = new();

    [Authored]
    public PerkColours equipmentPerkColours = new();

    [Authored]
    public MechArmStatSettings mechArmStats = new();

    /// <summary>
    /// Reuses the rarity families of equipment with its own set of colours, so tech parts can be
    /// tinted separately.
    /// </summary>
    [Authored]
    public EquipmentColours techPartsInfoColours = new();

    [Authored]
    public LevelSelectColours levelSelectColours = new();

    [Authored]
    public EnterMainMenuSeqenceSettings enterMainMenuSequenceSettings = new();

    [Authored]
    public WorldThemeColour[] worldThemeColours = [];

    [Authored]
    public DiscountLabColors discountLabColors = new();

    [Authored]
    public ToastNotificationSettings toastNotificationSettings = new();

    [Authored]
    public RewardIcons rewardIcons = new();

    public Color GetWorldThemeColour(WorldTheme worldTheme)
    {
        // The first entry for a theme wins, so a duplicate further down has no effect. A theme
        // without an entry gets the default colour.
        foreach (var entry in worldThemeColours)
        {
            if (entry.worldTheme == worldTheme)
                return entry.colour;
        }
        return defaultWorldThemeColour;
    }

    /// <summary>What the player has against what is needed, in the warning colour when it falls short.</summary>
    public string FormatBalance(int balance, int required, BalanceFormat balanceFormat, GameManager gameManager)
    {
        string balanceText = GameManager.FormatNumber(balance, "N0");
        string requiredText = GameManager.FormatNumber(required, "N0");
        if (balanceFormat == BalanceFormat.RequiredOnly)
            return MarkedIfShort(requiredText);
        if (balanceFormat == BalanceFormat.BalanceOnly)
            return MarkedIfShort(balanceText);
        // An unknown format is logged but still gives a usable text, the same as
        // BalanceOverRequired.
        if (balanceFormat != BalanceFormat.BalanceOverRequired)
            Log.Warning($"Unrecognised {nameof(BalanceFormat)} {balanceFormat}");
        // Only the balance is tinted here. With 1500 against 2000 the first number is coloured and
        // the second stays plain.
        return $"{MarkedIfShort(balanceText)}/{requiredText}";

        // The test is strict, so a balance equal to the requirement is enough and stays plain.
        string MarkedIfShort(string text) =>
            balance < required ? StringUtils.GetRichTextColourised(text, notEnoughTextColour) : text;
    }
}
