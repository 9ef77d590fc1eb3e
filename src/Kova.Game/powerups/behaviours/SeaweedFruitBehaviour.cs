namespace com.quorvane.KOVA;

/// <summary>A seaweed plant.</summary>
// TODO: light up and bear fruit.
public sealed class SeaweedFruitBehaviour : Behaviour
{
    public static int ActiveCount => 0;
    public static int EnabledCount => 0;

    public static void TryEnableRandomFruit() { }
}
