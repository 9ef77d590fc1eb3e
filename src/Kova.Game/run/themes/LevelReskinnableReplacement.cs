namespace com.quorvane.KOVA;

/// <summary>One of a theme's art pieces.</summary>
// TODO: its tints and colliders.
public sealed class LevelReskinnableReplacement : Behaviour
{
    public bool DisablePooling => false;

    public void SetSubWorldTheme(StageConfig stageConfig) { }
}
