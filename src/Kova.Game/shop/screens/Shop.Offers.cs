namespace com.quorvane.KOVA.ui;

// The shop's offers: stage packs, special offers, free ad packs, daily specials and ad-skip tickets.
public sealed partial class Shop
{
    private readonly ContextListContainer<WatchAdPackItem> _WatchAdPacks = new();
    private readonly ContextListContainer<EquipmentPackItem> _EquipmentPacks = new();
    private int _selectedStagePackIndex;

    /// <summary>The card of the stage pack that the arrows page to.</summary>
    public StagePack StagePack { get; }

    /// <summary>The group of ad-skip ticket packs.</summary>
    public AdSkipTicketsShop AdSkips { get; }

    /// <summary>The stage pack that the card shows.</summary>
    public int SelectedStagePackIndex => _selectedStagePackIndex;

    private StagePackManager StagePacks => _gameManager.StagePackManager;

    private void InitialiseOffers()
    {
        RefreshStagePacks();
        StagePack.onPreviousPressed += OnStagePackPreviousPressed;
        StagePack.onNextPressed += OnStagePackNextPressed;
        RefreshSpecialOffers();
        RefreshDailySpecials();
        AdSkips.Initialize();
    }

    private void InitialiseWatchAdPacks()
    {
        foreach (var row in Database.AdsShop.Entities)
        {
            var item = new WatchAdPackItem(_gameManager, row);
            WatchAdPacks.Add(item);
            item.Initialise();
        }
    }

    private void RefreshStagePacks()
    {
        var packs = StagePacks.stagePacks;
        _VisibleStagePacks.Value = packs.Count > 0;
        _selectedStagePackIndex = 0;
        if (packs.Count > 0)
            ShowStagePack();
    }

    public void OnStagePackNextPressed(StagePack card) => MoveStagePack(+1);

    public void OnStagePackPreviousPressed(StagePack card) => MoveStagePack(-1);

    public void OnStagePacksChanged(StagePackManager manager)
    {
        if (_initialised)
            RefreshStagePacks();
    }

    private void MoveStagePack(int step)
    {
        int count = StagePacks.stagePacks.Count;
        if (count == 0)
            return;
        int index = Math.Clamp(_selectedStagePackIndex + step, 0, count - 1);
        if (index == _selectedStagePackIndex)
            return;
        _selectedStagePackIndex = index;
        ShowStagePack();
    }

    private void ShowStagePack()
    {
        var packs = StagePacks.stagePacks;
        int index = _selectedStagePackIndex;
        StagePack.SetPack(packs[index], previous: index > 0, next: index < packs.Count - 1);
    }

    private void RefreshAdSkips() => AdSkips.Refresh();

    /// <summary>The equipment offers are made again each time, as they come and go.</summary>
    private void RefreshSpecialOffers()
    {
        EquipmentPacks.Clear();
        foreach (var pack in _gameManager.EquipmentPackManager.equipmentPacks)
            EquipmentPacks.Add(new EquipmentPackItem(_gameManager, pack));
        _VisibleSpecialOffers.Value = EquipmentPacks.Count > 0;
    }

    public void OnEquipmentPacksChanged(EquipmentPackManager manager)
    {
        if (_initialised)
            RefreshSpecialOffers();
    }

    private void RefreshDailySpecials()
    {
        // A locked group draws no offers: they would be drawn for nobody to see.
        DailySpecials.Visible = _gameManager.TutorialData.dailySpecialsComplete;
        if (DailySpecials.Visible)
            DailySpecials.Refresh();
    }

    /// <summary>The free ad packs; their uses come back at the first daily reset after the first watch.</summary>
    internal void UpdateWatchAdPacks(DateTime now)
    {
        if (WatchAdPacks.Count == 0)
            return;
        var meta = _gameManager.MetaSaveData;
        int secondsLeft = 0;
        if (meta.shopAdWatchedTime != -1)
        {
            var watched = TimeUtils.EpochToUtc(meta.shopAdWatchedTime);
            var reset = TimeUtils.GetTimerResetTimeOnDay(_gameManager.PlayerState, now, watched);
            if (now >= reset)
            {
                meta.shopAdWatchedTime = -1;
                meta.shopCashAdsUsed = 0;
                meta.shopGoldAdsUsed = 0;
            }
            else
                secondsLeft = (int)Math.Round((reset - now).TotalSeconds);
        }
        bool video = _gameManager.AdNetworkFacade.RewardVideoAvailable;
        foreach (var item in WatchAdPacks)
            item.Update(video, secondsLeft);
    }
}
