namespace com.quorvane.KOVA;

/// <summary>A perk of a hero, an item or a tech part. Its type gives the positional values their meaning.</summary>
public sealed class PerkDefinition
{
    [EnumPopup(true)]
    public PerkType perkType;

    /// <summary>The description's text key; when empty, "perk_" and the type's name.</summary>
    [LocaliseKey]
    public string localisationKey = "";
    public float[] floatVals = [];
    public int[] intVals = [];
    public Curve[] curveVals = [];

    public void Reset()
    {
        perkType = PerkType.None;
        localisationKey = "";
        floatVals = [];
        intVals = [];
        curveVals = [];
    }
}
