/*
 * Shows one shared tooltip for whichever gain was pressed. The handlers for powerups and abilities
 * start with BeginTooltip, append coloured text to the shared builder and give the finished string
 * to ShowTooltip. BeginTooltip must come first, since it clears what the previous item left.
 * Showing and hiding both go through SetTooltipVisible, which also controls the routine that
 * closes the tooltip at the next press.
 */
using System.Text;
using static com.quorvane.KOVA.StringUtils;

namespace com.quorvane.KOVA.ui;

public sealed partial class PauseMenu
{
    private readonly StringBuilder _tooltip = new(128);
    /// <summary>
    /// The routine waiting to close the tooltip. SetTooltipVisible stops it before it starts
    /// another, so no more than one is pending.
    /// </summary>
    private Routine? _hideTooltipRoutine;

    private UISettings.PowerupInfoColours Colours => gameManager.UI.UISettings.powerupInfoColours;

    public void HidePowerupInfoOverlay() => SetTooltipVisible(false);

    public void ShowTooltip(string text, RectTransform? rect)
    {
        _PowerupInfoText.Value = text;
        // Without a rect the tooltip stays where it last was. Otherwise the middle of the rect's
        // Min.Y edge is turned from the rect's own space into world space.
        if (rect is not null)
            _PowerupInfoPosition.Value = rect.TransformPoint(new Vector3(rect.Rect.Center.X, rect.Rect.Min.Y, 0f));
        SetTooltipVisible(true);
        _PowerupinfoAnimator.Value?.SetTrigger("Open");
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIPowerupInfo);
    }

    public void OnActivePowerupPressed(ActivePowerupItem item)
    {
        var definition = item.powerUp.definition;
        BeginTooltip(Texts.GetInGameItemLocalizedText(definition.name));
        // A gun part gets a single line led by its value, while other powerups are described by
        // level.
        if (definition.category == PowerupCategory.GunPart)
            Describe(
                $"+{item.powerUp.GetExtraDescription(gameManager)} ",
                Colours.gunPartValue,
                definition.baseDescription
            );
        else
            DescribeLevels(item);
        ShowTooltip(_tooltip.ToString(), item.RectTransform);
    }

    public void OnActiveSpecialAbilityPressed(ActiveSpecialAbilityItem item)
    {
        BeginTooltip(Texts.GetSpecialAbilityName(item.specialAbility.TypeID));
        _tooltip.Append(
            GetRichTextColourised(item.specialAbility.GetDescription(gameManager, item.value), Colours.description)
        );
        ShowTooltip(_tooltip.ToString(), item.RectTransform);
    }

    /// <summary>
    /// The description is shown as it stands, with no title added, so the shared builder is not
    /// touched.
    /// </summary>
    public void OnActiveMerchantMinibossItemPressed(ActiveMerchantMinibossItem item) =>
        ShowTooltip(item.candidate.description, item.RectTransform);

    private void BeginTooltip(string title) =>
        _tooltip.Clear().Append($"<b>{GetRichTextColourised(title.ToUpperInvariant(), Colours.title)}</b>\n");

    private void Describe(string lead, Color leadColour, FormattedLocalisation description) =>
        _tooltip
            .Append(GetRichTextColourised(lead, leadColour))
            .Append(GetRichTextColourised(Texts.GetInGameItemLocalizedText(description), Colours.description));

    private void DescribeLevels(ActivePowerupItem item)
    {
        string level = Texts.GetUILocalizedText(UI_Text.level);
        Describe($"{level} 1 ", Colours.level, item.powerUp.definition.baseDescription);
        // At level 1 only the base description appears; at level 3, for example, both lines do.
        if (item.powerUp.Level > 1)
        {
            _tooltip.Append('\n');
            Describe($"{level} 2+ ", Colours.level, item.powerUp.definition.levelUpDescription);
        }
        // The rarity means something only when there is a part, so it is read after this test.
        if (item.buffedByTechPartConfig is not { } part)
            return;
        Color rarity = gameManager.UI.UISettings.equipmentColours.GetTextColour(item.buffedByTechPartRarity);
        _tooltip
            .Append('\n')
            .Append(
                Texts.GetUILocalizedText(
                    UI_Text.augmented_by,
                    GetRichTextColourised(Texts.GetEquipmentName(part), rarity)
                )
            );
    }

    private void SetTooltipVisible(bool visible)
    {
        _VisiblePowerupInfo.Value = visible;
        // The pending routine is stopped when showing as well as when hiding. Otherwise one left
        // from an earlier tooltip could close a newer one too soon.
        _hideTooltipRoutine = CoroutineRunner.Stop(_hideTooltipRoutine);
        if (visible)
            _hideTooltipRoutine = CoroutineRunner.Start(HideTooltipAtNextPress());
    }

    private IEnumerator HideTooltipAtNextPress()
    {
        // A quick click goes down and up within one frame, and must not close what it has just opened.
        yield return YieldConsts.waitEndOfFrame;
        yield return null;
        // The callback leads back to SetTooltipVisible, which stops this very routine, so a step
        // added after this one could not be relied on to run.
        yield return GameManager.FireCallbackOnAnyInputRoutine(HidePowerupInfoOverlay);
    }
}
