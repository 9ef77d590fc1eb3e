namespace com.quorvane.KOVA.ui;

/// <summary>The news and the game's own mails in one list, oldest first.</summary>
public sealed partial class Mailbox : IContext, IMailbox
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextListContainer<MailItem> _ListItems = new();
    private readonly ContextSetter<bool> _HasMail = new(false);

    private readonly GameManager _gameManager;

    public Mailbox(GameManager gameManager)
    {
        _gameManager = gameManager;
        MailItemDetails = new MailItemDetails(gameManager, this);
    }

    public MailItemDetails MailItemDetails { get; }

    private NewsManager News => _gameManager.NewsManager;

    public void Show()
    {
        RefreshPlayfabMailItems(News.PlayfabNewsItems);
        RefreshInGameMailItems(News.InGameNewsItems);
        _Visible.Value = true;
        News.PlayfabItemsUpdatedEvent -= RefreshPlayfabMailItems;
        News.PlayfabItemsUpdatedEvent += RefreshPlayfabMailItems;
        News.InGameItemsUpdatedEvent -= RefreshInGameMailItems;
        News.InGameItemsUpdatedEvent += RefreshInGameMailItems;
    }

    public void Close()
    {
        News.PlayfabItemsUpdatedEvent -= RefreshPlayfabMailItems;
        News.InGameItemsUpdatedEvent -= RefreshInGameMailItems;
        _Visible.Value = false;
    }

    public void OnCloseButtonPressed() => Close();

    public void RefreshPlayfabMailItems(List<PlayfabNewsItemData>? items) =>
        Rebuild(row => row.playfabNewsItem is not null, items, item => new MailItem(_gameManager, this, item));

    public void RefreshInGameMailItems(List<InGameNewsItem>? items) =>
        Rebuild(row => row.inGameNewsItem is not null, items, item => new MailItem(_gameManager, this, item));

    public void OnMailItemClicked(MailItem row)
    {
        if (row.playfabNewsItem is { } news)
        {
            MailItemDetails.Show(news);
            return;
        }
        if (row.inGameNewsItem is not { } mail)
            return;
        var definition = mail.definition;
        _gameManager.Analytics.InboxMessageViewed(definition.id);
        News.MarkMailAsRead(mail.guid);
        _gameManager.UI.Popup.ShowStandard(
            definition.popupDefinitionId,
            () =>
            {
                Close();
                _gameManager.Analytics.InboxMessageClicked(definition.id, definition.buttonAnalytics);
                definition.buttonAction?.Invoke(_gameManager);
            }
        );
    }

    private void Rebuild<T>(Predicate<MailItem> ofKind, List<T>? items, Func<T, MailItem> row)
    {
        var rows = ListItems.Where(existing => !ofKind(existing)).ToList();
        if (items is { Count: > 0 })
            rows.AddRange(items.Select(row));
        rows.Sort(static (x, y) => x.Timestamp.CompareTo(y.Timestamp));
        ListItems.Clear();
        foreach (var mail in rows)
            ListItems.Add(mail);
        _HasMail.Value = ListItems.Count > 0;
    }
}
