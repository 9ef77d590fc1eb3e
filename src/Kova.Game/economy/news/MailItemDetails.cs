namespace com.quorvane.KOVA.ui;

/// <summary>A news item opened: its text, and its gold to claim once.</summary>
public sealed partial class MailItemDetails : IContext, IMailItemDetails
{
    private const float MostTextHeight = 250f;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TextTitle = new("");
    private readonly ContextSetter<bool> _VisibleClose = new(false);
    private readonly ContextSetter<string> _Text = new("");
    private readonly ContextSetter<string> _TextButton = new("");
    private readonly ContextSetter<bool> _VisibleReward = new(false);
    private readonly ContextSetter<string> _TextRewardValue = new("");
    private readonly ContextSetterGetter<bool> _RewardClaimed = new(false);
    private readonly ContextSetter<bool> _VisibleDiscordButton = new(false);
    private readonly ContextSetter<bool> _VisibleOkButton = new(false);
    private readonly ContextGetter<GameObject?> _ScrollRectGO = new();

    private readonly GameManager _gameManager;
    private readonly Mailbox _mailBox;
    private PlayfabNewsItemData? _mailItem;

    public MailItemDetails(GameManager gameManager, Mailbox mailBox)
    {
        _gameManager = gameManager;
        _mailBox = mailBox;
    }

    private NewsManager News => _gameManager.NewsManager;

    public void Show(PlayfabNewsItemData item)
    {
        _mailItem = item;
        _TextTitle.Value = item.title;
        _Text.Value = item.text;
        _VisibleClose.Value = true;
        _VisibleDiscordButton.Value = _VisibleOkButton.Value = _VisibleReward.Value = false;
        if (item.goldReward < 1)
        {
            if (item.discordButton)
                _VisibleDiscordButton.Value = true;
            else
            {
                _VisibleOkButton.Value = true;
                _TextButton.Value = _gameManager.LocalizationManager.GetUILocalizedText(UI_Text.ok);
            }
        }
        else
        {
            bool claimed = News.HasMailBeenRead(item.id);
            _VisibleReward.Value = true;
            _TextRewardValue.Value = item.goldReward.ToString();
            _RewardClaimed.Value = claimed;
            _VisibleClose.Value = claimed;
        }
        _Visible.Value = true;
        FitText();
    }

    public void Close()
    {
        _mailItem = null;
        _Visible.Value = false;
    }

    public void OnPressedClose() => MarkReadAndClose();

    public void OnPressedConfirm() => MarkReadAndClose();

    /// <summary>The gold is given once: the claim stores the read mark that a second claim finds.</summary>
    public void OnPressedClaim()
    {
        if (_mailItem is not { goldReward: > 0 } item || News.HasMailBeenRead(item.id))
            return;
        var reward = new RewardDrop(RewardSource.Mail);
        reward.gold.mailReward = item.goldReward;
        var state = _gameManager.PlayerState;
        using (new PlayerPersistentState.QueueSavingScope(state))
        {
            state.AddReward(reward, rewardImmediately: false);
            News.MarkMailAsRead(item.id);
        }
        _gameManager.UI.ShowLastReward(reward);
        _RewardClaimed.Value = true;
        _VisibleClose.Value = true;
    }

    /// <summary>Opens the community chat, but only at an absolute https address: the address comes from outside.</summary>
    public void OnDiscordButtonPressed()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        string link = _gameManager.PlayerState.ZivuRemoteConfig.discordURL;
        if (WebLinks.IsWebPage(link))
            Services.Links.Open(link);
        else
            Log.Warning($"Not opening the community chat: \"{link}\" is not an https address");
    }

    private void MarkReadAndClose()
    {
        if (_mailItem is { } item)
            News.MarkMailAsRead(item.id);
        Close();
    }

    /// <summary>A short text takes only its own height; a long one scrolls within a fixed height.</summary>
    private void FitText()
    {
        if (_ScrollRectGO.Value?.GetComponent<ScrollView>() is not { } scroll)
            return;
        Layout.Rebuild(scroll.Content);
        float height = scroll.Content.Rect.Height;
        bool scrolls = height > MostTextHeight;
        scroll.Elastic = scrolls;
        scroll.Vertical = scrolls;
        if (scroll.GetComponent<LayoutElement>() is { } size)
            size.PreferredHeight = size.MinHeight = scrolls ? MostTextHeight : height;
        scroll.VerticalNormalizedPosition = 1f;
    }
}
