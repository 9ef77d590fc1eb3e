namespace com.quorvane.KOVA;

/// <summary>The mail that the game has delivered, and which mail has been read.</summary>
public sealed class MailSaveData : CloudSavingObject
{
    public List<string> readMailItems = [];
    public List<InGameMailItemState> inGameMailItems = [];
    public int inGameMailItemsAlreadySent; // one bit for each InGameNewsItemType
    public bool discountLabMonthlyRefreshed;
    public bool newCarUnlocked;

    public bool HasInGameMailItemBeenSent(InGameNewsItemType type) => (inGameMailItemsAlreadySent & Bit(type)) != 0;

    public void MarkInGameMailItemAsSent(InGameNewsItemType type) => inGameMailItemsAlreadySent |= Bit(type);

    public void ClearInGameMailItemAsSent(InGameNewsItemType type) => inGameMailItemsAlreadySent &= ~Bit(type);

    private static int Bit(InGameNewsItemType type) => 1 << (int)type;

    /// <summary>One delivered mail. Times are epoch seconds.</summary>
    public sealed class InGameMailItemState
    {
        public string guid = Guid.NewGuid().ToString();
        public string id = "";
        public long timestamp;
        public long expiry;
    }
}
