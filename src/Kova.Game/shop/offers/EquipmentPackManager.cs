namespace com.quorvane.KOVA;

/// <summary>Runs the equipment pack offers.</summary>
// TODO: the offers.
public sealed class EquipmentPackManager : Behaviour
{
    public void RefreshPacks() { }

    public IEnumerator ShowPopupsRoutine()
    {
        yield break;
    }
}
