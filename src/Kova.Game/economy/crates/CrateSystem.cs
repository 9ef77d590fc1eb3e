namespace com.quorvane.KOVA;

/// <summary>Opens crates and draws what is inside them.</summary>
// TODO: the crate odds, the opening and the crate screen's rewards; nothing opens a crate yet.
public sealed class CrateSystem : Behaviour { }
