namespace com.quorvane.KOVA;

/// <summary>The pieces that unlock a car, in the order they are found.</summary>
public enum CarPieceOrder
{
    First = 0,
    Second = 1,
    Third = 2,
    Fourth = 3,
    Fifth = 4,
    Sixth = 5,
    Seventh = 6,
}
