namespace com.quorvane.KOVA;

/// <summary>The kinds of tech part. Hero equipment reports the closing count.</summary>
public enum TechPartsType
{
    Attack = 0,
    Defence = 1,
    TotalTechPartsType = 2,
}
