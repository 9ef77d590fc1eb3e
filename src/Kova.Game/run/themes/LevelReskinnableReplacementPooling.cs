namespace com.quorvane.KOVA;

/// <summary>The pool that replaces one kind of scenery.</summary>
// TODO: its key and template.
public sealed class LevelReskinnableReplacementPooling;
