namespace com.quorvane.KOVA;

/// <summary>Gathers the souls of the hero's kills.</summary>
// TODO: gather them.
public sealed class GrimReaperBehaviour : Behaviour
{
    public void RestoreLevelFromPause(int reaperLevel, int krakenEyeLevel, int krakenEyeStackAmount) { }
}
