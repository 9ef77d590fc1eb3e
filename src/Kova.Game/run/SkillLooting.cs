namespace com.quorvane.KOVA;

/// <summary>The running looting level and its systems.</summary>
// TODO: the run.
public sealed partial class SkillLooting : Behaviour;
