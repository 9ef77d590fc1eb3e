namespace com.quorvane.KOVA;

/// <summary>One attempt to spend cash.</summary>
public readonly record struct CashSpendParams(int amount, CashSpendReason reason, bool succeeded);
