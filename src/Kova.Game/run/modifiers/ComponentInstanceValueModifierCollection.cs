namespace com.quorvane.KOVA;

/// <summary>A stat with one contribution for each component that affects it.</summary>
public sealed class ComponentInstanceValueModifierCollection(ValueModifierCollection.CalculateMethod method)
    : ValueModifierCollection(method)
{
    public void AddValueModify(int instanceID, float value) =>
        AddValueModify(StatsModifierMetaTag.None, instanceID, ModifierIDType.ComponentID, value, stackable: false);

    public void RemoveValueModify(int instanceID) => RemoveValueModify(instanceID, ModifierIDType.ComponentID);
}
