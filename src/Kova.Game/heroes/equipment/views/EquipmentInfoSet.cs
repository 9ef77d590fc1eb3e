namespace com.quorvane.KOVA.ui;

/// <summary>A named row of item cards, such as the pieces of one set.</summary>
public sealed partial class EquipmentInfoSet : IContext
{
    private readonly ContextSetter<string> _TextName = new();
    private readonly ContextListContainer<EquipmentInfoItem> _Items = new();
}
