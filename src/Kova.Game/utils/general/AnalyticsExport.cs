namespace com.quorvane.KOVA;

/// <summary>Marks a property for <see cref="Utils.FillAnalyticDict"/>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AnalyticsExport : Attribute;
