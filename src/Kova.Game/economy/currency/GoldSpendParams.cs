namespace com.quorvane.KOVA;

/// <summary>One attempt to spend gold.</summary>
public readonly record struct GoldSpendParams(int amount, string product, GoldSpendReason reason, bool succeeded);
