namespace com.quorvane.KOVA;

/// <summary>One piece of a car in a reward.</summary>
public sealed class CarPieceDrop
{
    public string carTypeID = "";
    public CarPieceOrder pieceOrder;
}
