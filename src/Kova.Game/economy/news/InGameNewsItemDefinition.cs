namespace com.quorvane.KOVA;

/// <summary>A mail that the game sends by itself once its condition holds, and what confirming it opens.</summary>
public readonly record struct InGameNewsItemDefinition(
    string id,
    InGameNewsItemType type,
    int durationHours,
    string popupDefinitionId,
    string buttonAnalytics,
    Action<GameManager>? buttonAction,
    Func<GameManager, bool>? areRequirementsMet
);
