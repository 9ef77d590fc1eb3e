namespace com.quorvane.KOVA;

/// <summary>Marks a text whose authored words are the same in every language.</summary>
public sealed class DoNotLocalize : Component;
