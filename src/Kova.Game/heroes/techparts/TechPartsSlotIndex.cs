namespace com.quorvane.KOVA;

/// <summary>The slots of one kind of tech part; the count also means that none is free.</summary>
public enum TechPartsSlotIndex
{
    First = 0,
    Second = 1,
    Third = 2,
    Total = 3,
}
