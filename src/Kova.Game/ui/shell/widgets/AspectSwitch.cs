namespace com.quorvane.KOVA.ui;

/// <summary>Chooses between a wide and a tall arrangement whenever it is shown.</summary>
public class AspectSwitch : Behaviour
{
    /// <summary>The screen counts as tall when its height is more than this many widths.</summary>
    [Authored]
    public float ratio;

    [Authored]
    public AuthoredEvent setWideEvent = new();

    [Authored]
    public AuthoredEvent setTallEvent = new();

    [Authored]
    public ScaledObject[] objectsToScaleWhenWide = [];

    [Authored]
    public ScaledObject[] objectsToScaleWhenTall = [];

    protected override void OnEnable()
    {
        bool tall = ratio * Screen.Width < Screen.Height;
        (tall ? setTallEvent : setWideEvent).Invoke();
        foreach (var entry in tall ? objectsToScaleWhenTall : objectsToScaleWhenWide)
            entry.target.Transform.LocalScale = new Vector3(entry.scale);
    }

    /// <summary>An object and its scale in one arrangement.</summary>
    public sealed class ScaledObject
    {
        public GameObject target = null!;
        public float scale = 1;
    }
}
