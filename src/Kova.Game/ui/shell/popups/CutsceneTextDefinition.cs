namespace com.quorvane.KOVA.ui;

/// <summary>A subtitle, and the seconds of the film between which it shows.</summary>
public sealed class CutsceneTextDefinition
{
    [LocaliseKey]
    public string localizationKey = "";
    public float startTime;
    public float endTime;
}
