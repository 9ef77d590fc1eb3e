namespace com.quorvane.KOVA;

/// <summary>Lines from the hero to what he has hacked, which fade a few seconds later and take the effect with them.</summary>
public sealed class HackLine : Behaviour
{
    private const float Shown = 3f; // real seconds
    private const float Fading = 2f;

    [Authored]
    public LineRenderer[] lines = [];

    protected override void Start() => StartRoutine(FadeAfterAWhile());

    protected override void Update()
    {
        var hero = PlayerComponents.instance;
        if (!hero.IsValid)
            return;
        foreach (var line in lines)
        {
            line.PositionCount = 2;
            line.SetPosition(0, hero.targetable.TargetPosition);
            line.SetPosition(1, line.Transform.Parent?.Position ?? line.Transform.Position);
        }
    }

    private IEnumerator FadeAfterAWhile()
    {
        yield return Wait.RealSeconds(Shown);
        foreach (var line in lines)
        {
            var (start, end) = (line.StartColor, line.EndColor);
            // The end takes the start's alpha as it fades, as the two did when the effect was made.
            Tween
                .Value(
                    start.A,
                    0f,
                    Fading,
                    alpha => (line.StartColor, line.EndColor) = (start.WithAlpha(alpha), end.WithAlpha(alpha))
                )
                .SetEase(Ease.Linear)
                .IgnoreTimeScale()
                .SetTarget(this)
                .OnComplete(() => GameObject.SetActive(false));
        }
    }
}
