namespace com.quorvane.KOVA.ui;

/// <summary>The time until the horde, with the minibosses on the way.</summary>
// TODO: the bar.
public sealed class SurvivalModeHordeTimerBar : IContext
{
    public bool Visible { get; set; }

    public void Init(float[] minibossSpawnTimes, float barMaxTime) { }
}
