namespace com.quorvane.KOVA.ui;

/// <summary>A named row of item cards, such as the pieces of one set.</summary>
public sealed class EquipmentInfoSet : IContext
{
    private readonly ContextSetter<string> _TextName = new();
    private readonly ContextListContainer<EquipmentInfoItem> _Items = new();

    public string TextName
    {
        set => _TextName.Value = value;
    }
    public ContextList<EquipmentInfoItem> Items => _Items.List;
}
