/*
 * Holds the look of one event as authored data without logic. Colours start from the defaults
 * given here, while the material, sprites and prefab stay null until authored. The ApplyTheme
 * methods of SeasonalEventMissionItem and SeasonalEventMerchantItem copy their colours from it
 * into bound values, so a later change to the theme reaches those rows only when ApplyTheme runs
 * again.
 */
namespace com.quorvane.KOVA;

/// <summary>The colours, icons and backgrounds of an event's screen and of the menu while it runs; each channel out of 255.</summary>
public sealed class SeasonalEventTheme : Asset
{
    /// <summary>The menu background's decorations of this event; empty for none.</summary>
    [Authored]
    public string mainMenuBackgroundTag = "";

    /// <summary>
    /// Null unless authored, so readers have to cope with a theme that has none.
    /// </summary>
    [Authored]
    public Material? mainMenuBackgroundMaterial;

    [Authored]
    public Color backButtonColor = Color.FromBytes(255, 255, 255, 255);

    /// <summary>
    /// Alpha 158 of 255 makes the default about 62% opaque.
    /// </summary>
    [Authored]
    public Color topBannerColor = Color.FromBytes(255, 85, 0, 158);

    [Authored]
    public Color sideButtonMainColor = Color.FromBytes(64, 217, 86, 255);

    [Authored]
    public Color sideButtonSecondaryColor = Color.FromBytes(29, 82, 113, 255);

    [Authored]
    public Color sideButtonBorderColor = Color.FromBytes(132, 176, 215, 255);

    /// <summary>
    /// Translucent by default at 174 of 255, about 68%; the glow below is fainter still at 90,
    /// about 35%.
    /// </summary>
    [Authored]
    public Color sideButtonSelectedColor = Color.FromBytes(243, 123, 0, 174);

    [Authored]
    public Color sideButtonSelectedGlowColor = Color.FromBytes(255, 129, 0, 90);

    /// <summary>
    /// Like the button icons below, it has no default and may be null.
    /// </summary>
    [Authored]
    public Sprite? merchantCharacterIcon;

    [Authored]
    public Sprite? missionsButtonIcon;

    [Authored]
    public Sprite? merchantButtonIcon;

    [Authored]
    public Sprite? bonusPassButtonIcon;

    [Authored]
    public Sprite? bundlesButtonIcon;

    /// <summary>Placed behind the event's screen; none for the plain backdrop.</summary>
    [Authored]
    public GameObject? uiPanelBackgroundPrefab;

    /// <summary>
    /// Black at 194 of 255, about 76% opaque, so what lies behind shows through.
    /// merchantListBackgroundColor starts with the same value but is set separately.
    /// </summary>
    [Authored]
    public Color missionListBackgroundColor = Color.FromBytes(0, 0, 0, 194);

    [Authored]
    public Color missionBackgroundColor = Color.FromBytes(107, 69, 147, 255);

    [Authored]
    public Color missionBorderColor = Color.FromBytes(176, 123, 230, 255);

    /// <summary>
    /// ApplyTheme hands the claimable colours over together with the plain ones, whatever the row's
    /// canClaim says, so the choice between the two sets is not made there.
    /// </summary>
    [Authored]
    public Color missionClaimableBackgroundColor = Color.FromBytes(255, 195, 65, 255);

    [Authored]
    public Color missionClaimableGradientColor = Color.FromBytes(255, 252, 210, 255);

    [Authored]
    public Color missionClaimableBorderColor = Color.FromBytes(255, 209, 90, 255);

    /// <summary>
    /// The three progress colours go to the mission row's own progress values, apart from its
    /// background and border.
    /// </summary>
    [Authored]
    public Color missionProgressBackgroundColor = Color.FromBytes(57, 69, 88, 255);

    [Authored]
    public Color missionProgressForegroundColor = Color.FromBytes(0, 255, 3, 255);

    [Authored]
    public Color missionProgressBorderColor = Color.FromBytes(0, 0, 0, 255);

    /// <summary>
    /// Starts equal to missionClaimableBackgroundColor, yet changing one leaves the other as it
    /// was.
    /// </summary>
    [Authored]
    public Color missionScrollbarHandleColor = Color.FromBytes(255, 195, 65, 255);

    [Authored]
    public Color missionScrollbarBackgroundColor = Color.FromBytes(55, 48, 56, 255);

    [Authored]
    public Color merchantListBackgroundColor = Color.FromBytes(0, 0, 0, 194);

    /// <summary>
    /// SeasonalEventMerchantItem uses it as the offer's background colour.
    /// </summary>
    [Authored]
    public Color merchantItemMainColor = Color.FromBytes(55, 48, 56, 255);

    /// <summary>
    /// Ends up as the offer's gradient colour; 136 of 255 is about 53% opaque.
    /// </summary>
    [Authored]
    public Color merchantItemSecondaryColor = Color.FromBytes(251, 112, 45, 136);

    [Authored]
    public Color merchantItemBorderColor = Color.FromBytes(243, 170, 150, 255);

    /// <summary>
    /// Both merchant scrollbar colours repeat the mission scrollbar's defaults; to keep the two
    /// lists alike, change both pairs.
    /// </summary>
    [Authored]
    public Color merchantScrollbarHandleColor = Color.FromBytes(255, 195, 65, 255);

    [Authored]
    public Color merchantScrollbarBackgroundColor = Color.FromBytes(55, 48, 56, 255);

    /// <summary>
    /// Each tier has one colour for itself and one for its items, with equal defaults but no link
    /// between them.
    /// </summary>
    [Authored]
    public Color bonusPassFreeTierColor = Color.FromBytes(55, 48, 56, 255);

    [Authored]
    public Color bonusPassItemFreeTierColor = Color.FromBytes(55, 48, 56, 255);

    [Authored]
    public Color bonusPassTier2Color = Color.FromBytes(134, 47, 224, 255);

    [Authored]
    public Color bonusPassItemTier2Color = Color.FromBytes(134, 47, 224, 255);

    [Authored]
    public Color bonusPassTier3Color = Color.FromBytes(136, 224, 50, 255);

    [Authored]
    public Color bonusPassItemTier3Color = Color.FromBytes(136, 224, 50, 255);

    [Authored]
    public Color bonusPassProgressBackgroundColor = Color.FromBytes(255, 217, 91, 255);

    [Authored]
    public Color bonusPassProgressForegroundColor = Color.FromBytes(62, 210, 87, 255);

    [Authored]
    public Color bundle1MainColor = Color.FromBytes(69, 52, 96, 255);

    /// <summary>
    /// Alpha 192 of 255 is about 75% opaque, as in bundle 3's gradient.
    /// </summary>
    [Authored]
    public Color bundle1GradientColor = Color.FromBytes(104, 125, 243, 192);

    [Authored]
    public Color bundle1OutlineColor = Color.FromBytes(215, 250, 255, 255);

    [Authored]
    public Color bundle1MultiplyColor = Color.FromBytes(255, 218, 160, 255);

    [Authored]
    public Color bundle2MainColor = Color.FromBytes(251, 112, 45, 255);

    /// <summary>
    /// Much fainter than the other two gradients: white at 54 of 255, about 21%.
    /// </summary>
    [Authored]
    public Color bundle2GradientColor = Color.FromBytes(255, 255, 255, 54);

    [Authored]
    public Color bundle2OutlineColor = Color.FromBytes(215, 250, 255, 255);

    [Authored]
    public Color bundle2MultiplyColor = Color.FromBytes(255, 218, 160, 255);

    [Authored]
    public Color bundle3MainColor = Color.FromBytes(255, 195, 65, 255);

    [Authored]
    public Color bundle3GradientColor = Color.FromBytes(255, 105, 0, 192);

    /// <summary>
    /// The outline and multiply defaults are the same for all three bundles, but each bundle holds
    /// its own copy.
    /// </summary>
    [Authored]
    public Color bundle3OutlineColor = Color.FromBytes(215, 250, 255, 255);

    [Authored]
    public Color bundle3MultiplyColor = Color.FromBytes(255, 218, 160, 255);

    [Authored]
    public Color bundleBonusClaimableColor = Color.FromBytes(116, 208, 90, 255);

    [Authored]
    public Color bundleBonusClaimableOutlineColor = Color.FromBytes(102, 245, 87, 255);
}
