namespace com.quorvane.KOVA;

/// <summary>Shows how full the piggy bank is.</summary>
// TODO: the label and the bar.
public sealed class PiggyBankBar : Behaviour
{
    public void SetProgress(float value) { }

    public void DoFill(float oldValue, float newValue) { }
}
