/*
 * Scrolls the strip to a group and answers the page's back and extra-value buttons. A group
 * becomes its bound transform, the transform becomes a clamped content x, and that x is written to
 * ShopFocusPosition at once or through a tween. Callers may enter at any of these three stages.
 * Every route ends in SnapToPositionX, which first kills the tween kept in _snap, so a new snap
 * replaces a running one.
 */
namespace com.quorvane.KOVA.ui;

// Scrolling the strip to a group, and the page's buttons.
public sealed partial class Shop
{
    public void SnapToGroup(Group group, string? source, bool animate)
    {
        // Stored even when the group has no anchor and nothing scrolls; null makes LastSource read
        // as the shop's own source.
        LastSource = source;
        if (AnchorOf(group) is { } anchor)
            SnapToPosition(anchor, animate);
    }

    /// <summary>Brings the anchor to the middle of the view, but never scrolls past either end of the strip.</summary>
    public void SnapToPosition(RectTransform? target, bool animate)
    {
        if (target?.GetComponentInParent<ScrollView>() is not { } strip)
            return;
        // Must come before the measuring below, which would otherwise read widths and offsets that
        // a pending layout can still change.
        Layout.Flush();
        var viewport = strip.Viewport;
        float viewportWidth = viewport.Rect.Width;
        float anchorX = strip.StartOf(target, Axis.Horizontal) + target.Rect.Width * 0.5f;
        float x = viewportWidth * 0.5f - anchorX;
        // With a view of 1000, content of 3000 and an anchor centred at 1200, x is 500 - 1200 =
        // -700, inside -2000..0. An anchor centred at 200 gives 300, which becomes 0. The Math.Min
        // keeps the lower bound at 0 when the content is narrower than the view; a positive one
        // would make Math.Clamp throw.
        x = Math.Clamp(x, Math.Min(0f, viewportWidth - strip.Content.Rect.Width), 0f);
        SnapToPositionX(x, animate);
    }

    public void SnapToPositionX(float x, bool animate)
    {
        // Killed without completing, so the old tween neither jumps to its end nor goes on writing
        // against the new position.
        _snap?.Kill(complete: false);
        _snap = null;
        Strip?.StopMovement();
        if (!animate)
        {
            ShopFocusPosition = ShopFocusPosition with { X = x };
            return;
        }
        _snap = Tween.To(
            () => ShopFocusPosition.X,
            value => ShopFocusPosition = ShopFocusPosition with { X = value },
            x,
            SnapSeconds
        );
    }

    public void SnapToOrigin() => SnapToPositionX(0f, animate: false);

    public void OnBackButtonShop()
    {
        // Cleared before the call, so it runs once and may itself set a new override. This path
        // leaves LastSource and the menu state alone.
        if (backButtonOverride is { } back)
        {
            backButtonOverride = null;
            back();
            _gameManager.UI.UnlockShop();
            return;
        }
        LastSource = null;
        _gameManager.UI.MenuState = MenuState.MainMenu;
    }

    public void OnPressedExtraValueMonthlyCard() => _gameManager.UI.MonthlyCardPanel.Show();

    public void OnPressedExtraValueGrowthFund() => _gameManager.UI.GrowthFundPanel.Show();

    public void OnPressedExtraValueDiscountLab() => _gameManager.UI.DiscountLab.Show();

    /// <summary>
    /// Null for an unlisted group or one whose transform is not bound yet; SnapToGroup then leaves
    /// the strip where it is.
    /// </summary>
    private RectTransform? AnchorOf(Group group) =>
        group switch
        {
            Group.StageBundles => _StagePacksGroupTransform.Value,
            Group.SpecialOffers => _SpecialOffersGroupTransform.Value,
            Group.EquipmentCrates => _EquipmentCratesGroupTransform.Value,
            Group.TechPartsCrates => _TechPartsCratesGroupTransform.Value,
            Group.Gold => _GoldGroupTransform.Value,
            Group.AdPacks => _AdPacksGroupTransform.Value,
            Group.Cash => _CashGroupTransform.Value,
            Group.DailySpecials => _DailySpecialsGroupTransform.Value,
            Group.AdSkips => _AdSkipTicketsGroupTransform.Value,
            _ => null,
        };
}
