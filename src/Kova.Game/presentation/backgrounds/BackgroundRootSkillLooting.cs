namespace com.quorvane.KOVA;

/// <summary>Marks the background of looting rooms, so that the run can find it.</summary>
public sealed class BackgroundRootSkillLooting : Component;
