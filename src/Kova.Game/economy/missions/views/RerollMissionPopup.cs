/*
 * Offers a reroll for one mission and carries it out. Show remembers the mission and fills the
 * preview; OnBuyButtonPressed checks, spends the gold, swaps the mission in the mission system and
 * then has the panel fade the row over. The ways out to the gold shop close this popup first and
 * then press close on the panel.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The offer to swap an active mission for another of the same stars, for gold.</summary>
public sealed partial class RerollMissionPopup(GameManager gameManager) : IContext, IRerollMissionPopup
{
    private const string Product = "MissionReroll";

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _PriceText = new();
    private readonly ContextSetter<int> _GoldBalance = new();
    /// <summary>
    /// Set by Show and kept after closing; null until a first offer has opened.
    /// </summary>
    private MissionDefinition? _missionDefinition;

    public MissionRowPreview MissionRowPreview { get; } = new();

    private MainUIBinding UI => gameManager.UI;
    private int Price => gameManager.MissionSystem.Library.rerollMissionGoldCost;

    public void Show(MissionDefinition? missionDefinition)
    {
        MissionSaveData save = gameManager.PlayerState.MissionSaveData;
        // A mission that is no longer active does not open the popup; only the gold balance is
        // updated.
        if (missionDefinition is not null && save.TryGetActiveMission(missionDefinition.id, out MissionSaveSlot? slot))
        {
            _missionDefinition = missionDefinition;
            MissionRowPreview.Description = missionDefinition.LocaliseDescription(
                gameManager,
                slot,
                MissionDefinition.ShowContext.MissionsPanelMainMenu
            );
            MissionRowPreview.StarCount = missionDefinition.stars;
            _PriceText.Value = Price.ToString();
            Visible = true;
        }
        _GoldBalance.Value = gameManager.PlayerState.Gold.Value;
    }

    /// <summary>Nothing is spent for a mission that can no longer be swapped.</summary>
    public void OnBuyButtonPressed()
    {
        MissionSystem missions = gameManager.MissionSystem;
        // Checked again at the press, because the mission may have changed since the popup opened.
        // It must come before the spending, as nothing below gives gold back.
        if (!missions.CanReplace(_missionDefinition))
        {
            Log.Error($"Cannot replace mission {_missionDefinition?.id.ToString() ?? "<null>"}");
            return;
        }
        // If the spending fails, the mission is untouched and this popup stays open until the
        // player goes on to the shop or closes it.
        if (!gameManager.PlayerState.Gold.SpendGold(Price, GoldSpendReason.MissionReroll, Product))
        {
            UI.ShowNotEnoughGold(OnGoToShop);
            return;
        }
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UICurrencySpentGold);
        Visible = false;
        MissionDefinition replaced = _missionDefinition!;
        // The save changes here; the panel call below only shows it, and ignores a null
        // replacement.
        MissionDefinition? replacement = missions.ReplaceMission(replaced, out MissionSaveSlot? slot);
        UI.MissionsPanel.ReplaceMission(replaced, replacement, slot);
        _GoldBalance.Value = gameManager.PlayerState.Gold.Value;
        UI.onResourceChanged.Dispatch();
    }

    public void OnPressedGoldBalance()
    {
        Visible = false;
        UI.MissionsPanel.OnCloseButtonPressed();
        UI.MenuBar.OnGoldItemClick();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
    }

    public void OnClosePressed() => Visible = false;

    /// <summary>A new day took the mission on offer away: there is nothing left to swap.</summary>
    public void CloseIfGone()
    {
        // Visible is tested first because there may be no mission yet while the popup has never
        // opened.
        if (Visible && !gameManager.PlayerState.MissionSaveData.TryGetActiveMission(_missionDefinition!.id, out _))
            Visible = false;
    }

    /// <summary>
    /// Called from the not-enough-gold prompt if the player chooses the shop.
    /// </summary>
    private void OnGoToShop()
    {
        Visible = false;
        UI.MissionsPanel.OnCloseButtonPressed();
        UI.JumpToGoldShop(StoreManager.IAPSource.insufficientCurrency);
    }
}
