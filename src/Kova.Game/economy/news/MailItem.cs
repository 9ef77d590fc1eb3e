namespace com.quorvane.KOVA.ui;

/// <summary>One row of the mailbox: a news item or one of the game's own mails.</summary>
public sealed partial class MailItem : IContext, IMailItem
{
    private const int Read = 2;

    private readonly ContextSetter<string> _TextTitle = new("");
    private readonly ContextSetter<bool> _VisibleAlert = new(false);
    private readonly ContextSetter<string> _TextPostedDate = new("");
    private readonly ContextSetterGetter<int> _IconType = new();

    private readonly Mailbox _mailBox;

    public readonly PlayfabNewsItemData? playfabNewsItem;
    public readonly InGameNewsItem? inGameNewsItem;

    public MailItem(GameManager gameManager, Mailbox mailBox, PlayfabNewsItemData news)
        : this(gameManager, mailBox, news.timestamp, gameManager.NewsManager.HasMailBeenRead(news.id))
    {
        playfabNewsItem = news;
        _TextTitle.Value = news.title;
        if (!gameManager.NewsManager.HasMailBeenRead(news.id) && news.goldReward > 0)
            _IconType.Value = 1;
    }

    public MailItem(GameManager gameManager, Mailbox mailBox, InGameNewsItem mail)
        : this(gameManager, mailBox, mail.timestamp, gameManager.NewsManager.HasMailBeenRead(mail.guid))
    {
        inGameNewsItem = mail;
        if (gameManager.UI.UISettings.popupLibrary.TryGetPopup(mail.definition.popupDefinitionId, out var popup))
            _TextTitle.Value = gameManager.LocalizationManager.GetUILocalizedText(popup.title);
    }

    private MailItem(GameManager gameManager, Mailbox mailBox, DateTime timestamp, bool read)
    {
        _mailBox = mailBox;
        _TextPostedDate.Value = GetTimestampText(gameManager.LocalizationManager, timestamp);
        ShowRead(read);
    }

    /// <summary>0 unread, 1 unread with gold to claim, 2 read.</summary>
    public int IconType => _IconType.Value;

    public DateTime Timestamp => inGameNewsItem?.timestamp ?? playfabNewsItem?.timestamp ?? default;

    /// <summary>How long ago something was posted, in the largest whole unit, in the player's language.</summary>
    public static string GetTimestampText(LocalizationManager texts, DateTime postedUtc)
    {
        var age = UnbiasedTime.Instance.UtcNow - postedUtc;
        if (age.TotalMinutes < 1)
            return texts.GetUILocalizedText(UI_Text.mail_age_now);
        if (age.TotalMinutes < 60)
            return texts.GetUILocalizedText(UI_Text.mail_age_minutes, (int)age.TotalMinutes);
        if (age.TotalHours < 24)
            return texts.GetUILocalizedText(UI_Text.mail_age_hours, (int)age.TotalHours);
        return texts.GetUILocalizedText(UI_Text.mail_age_days, (int)age.TotalDays);
    }

    /// <summary>The row reads as read at once; a news item's mark is stored when its details close.</summary>
    public void OnClicked()
    {
        _mailBox.OnMailItemClicked(this);
        ShowRead(true);
    }

    private void ShowRead(bool read)
    {
        _VisibleAlert.Value = !read;
        _IconType.Value = read ? Read : 0;
    }
}
