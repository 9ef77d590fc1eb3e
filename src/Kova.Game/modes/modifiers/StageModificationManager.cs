namespace com.quorvane.KOVA;

/// <summary>Applies a run's stage modifiers.</summary>
// TODO: apply them.
public sealed class StageModificationManager : Behaviour
{
    [Authored]
    internal StageModifierLibrary _library = null!;

    public StageModifierLibrary Library => _library;
}
