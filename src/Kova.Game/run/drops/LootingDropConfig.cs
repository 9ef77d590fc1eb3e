namespace com.quorvane.KOVA;

/// <summary>Draws what a looting room drops.</summary>
public static class LootingDropConfig
{
    public static void Initialise()
    {
        // TODO: read the drop candidates and wave scales from the room drop table.
    }
}
