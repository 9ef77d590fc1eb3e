namespace com.quorvane.KOVA;

/// <summary>Credits earned on an offer wall; the game has none to show, so nothing fills it.</summary>
public readonly record struct OfferwallCredit(int credit, int totalCredit, bool totalCreditsFlag);
