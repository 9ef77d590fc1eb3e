/*
 * Writes values into a property block that the caller passes in, with the low and high ends of the
 * fill set together. The class holds no state besides the property ids, so its setters can run in
 * any order and each overwrites only its own properties.
 */
namespace com.quorvane.KOVA;

/// <summary>The properties of the segmented round bar's shader; the caller applies the block to its renderer.</summary>
public static class SpritesRadialSegmentsShader
{
    public static readonly PropertyId FillLowAmount = "_FillLowAmount";
    public static readonly PropertyId FillHighAmount = "_FillHighAmount";
    public static readonly PropertyId FillLowColor = "_FillLowColor";
    public static readonly PropertyId FillHighColor = "_FillHighColor";
    public static readonly PropertyId SegmentSpacing = "_SegmentSpacing";
    public static readonly PropertyId SegmentCount = "_SegmentCount";
    public static readonly PropertyId Color = "_Color";

    /// <summary>
    /// Both amounts go in as given, without clamping or ordering, so the caller keeps them in
    /// range.
    /// </summary>
    public static void SetFillAmount(PropertyBlock block, float lowFill, float highFill)
    {
        block.SetFloat(FillLowAmount, lowFill);
        block.SetFloat(FillHighAmount, highFill);
    }

    public static void SetFillColour(PropertyBlock block, Color lowColour, Color highColour)
    {
        block.SetColor(FillLowColor, lowColour);
        block.SetColor(FillHighColor, highColour);
    }

    public static void SetSegmentSpacing(PropertyBlock block, float segmentSpacing) =>
        block.SetFloat(SegmentSpacing, segmentSpacing);

    /// <summary>
    /// The count travels as a float: 8 is stored as 8.0.
    /// </summary>
    public static void SetSegmentCount(PropertyBlock block, int segmentCount) =>
        block.SetFloat(SegmentCount, segmentCount);

    /// <summary>
    /// In the body Color means the property id declared above, not the type.
    /// </summary>
    public static void SetColour(PropertyBlock block, Color colour) => block.SetColor(Color, colour);
}
