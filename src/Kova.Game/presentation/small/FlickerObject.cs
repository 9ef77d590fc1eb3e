namespace com.quorvane.KOVA;

/// <summary>Switches a set of drawings on and off in fits, like a failing bulb: each fit ends lit or dark by chance.</summary>
public sealed class FlickerObject : Behaviour
{
    private const float DarkPause = 0.05f; // seconds

    private static readonly RandomStream Chance = new();

    [Authored]
    internal Renderer[] spriteRenderers = [];

    /// <summary>Seconds between fits while lit.</summary>
    [Authored]
    public float minFlickerInterval = 0.1f;

    [Authored]
    public float maxFlickerInterval = 0.5f;

    /// <summary>Toggles a fit, from the first up to but not including the second.</summary>
    [Authored]
    public int minFlickerTotal = 1;

    [Authored]
    public int maxFlickerTotal = 5;

    internal bool isFlickering;
    internal int totalFlickers = 1;

    protected override void Start() => StartRoutine(ToggleAfter(Interval()));

    /// <summary>One fit: a number of toggles in a row, then the next fit is due.</summary>
    public void ToggleFlicker()
    {
        totalFlickers = Chance.Range(minFlickerTotal, maxFlickerTotal);
        for (int i = 0; i < totalFlickers; i++)
        {
            isFlickering = !isFlickering;
            foreach (var renderer in spriteRenderers)
                renderer.Enabled = isFlickering;
        }
        StartRoutine(ToggleAfter(isFlickering ? Interval() : DarkPause));
    }

    private float Interval() => Chance.Range(minFlickerInterval, maxFlickerInterval);

    private IEnumerator ToggleAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ToggleFlicker();
    }
}
