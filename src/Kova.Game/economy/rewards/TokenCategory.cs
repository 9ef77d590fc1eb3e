namespace com.quorvane.KOVA;

/// <summary>What a drop token counts: blueprints, car scrap or hero posters.</summary>
public enum TokenCategory
{
    Equipment,
    Car,
    Hero,
}
