/*
 * Holds the values that the revive offer shares with its view. The showing, paying and countdown
 * code writes them, either through Value or through a property with the field's name less the
 * underscore; nothing is decided here.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class LootingRevive
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleReviveCountdown = new(false);
    private readonly ContextSetter<int> _CountdownTimer = new();
    /// <summary>
    /// A copy of the balance, not a live link: it must be set again after gold is spent or bought.
    /// </summary>
    private readonly ContextSetter<int> _Gold = new();
    private readonly ContextSetterGetter<string> _Hearts = new();
    private readonly ContextSetter<bool> _VisibleRevivePanel = new(false);
    private readonly ContextSetter<int> _DesistionCountdown = new();
    private readonly ContextSetter<int> _GoldPrice = new();
    private readonly ContextSetter<int> _DecisionCountdown = new();
    /// <summary>
    /// Share of the question time left, from 1 down to about 0.
    /// </summary>
    private readonly ContextSetterGetter<float> _QuestionCountdownFill = new();
    private readonly ContextSetter<bool> _VisibleShopPanel = new(false);
    private readonly ContextListContainer<GoldPackItem> _GoldPacks = new();
    private readonly ContextSetter<int> _GoldSpendAnimation = new();
    private readonly ContextSetterGetter<bool> _IsRewardVideoAvailable = new();
    private readonly ContextSetter<bool> _VisibleGoldButton = new();
    private readonly ContextSetter<bool> _VisibleHeartButton = new();
    private readonly ContextSetter<bool> _VisibleVideoButtonNote = new();
    private readonly ContextSetter<string> _VideoButtonNoteText = new();
    private readonly ContextSetter<bool> _VisibleGoldButtonNote = new();
    private readonly ContextSetter<string> _GoldButtonNoteText = new();
    /// <summary>
    /// When true, _IsRewardVideoAvailable is false: a ticket takes the video's place.
    /// </summary>
    private readonly ContextSetterGetter<bool> _IsAdSkipAvailable = new();
    private readonly ContextGetter<GameObject?> _AdSkipAnimatorGO = new();
}
