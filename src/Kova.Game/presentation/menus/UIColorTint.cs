namespace com.quorvane.KOVA;

/// <summary>While enabled, tints every graphic of its object and below; a locked card is faded this way.</summary>
public sealed class UIColorTint : Behaviour
{
    [Authored]
    public Color tint = new(0.55f, 0.55f, 0.55f, 0.8f);

    protected override void OnEnable() => Apply(tint);

    protected override void OnDisable() => Apply(Color.White);

    private void Apply(Color colour)
    {
        foreach (var graphic in GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.CrossFadeColor(colour, 0);
    }
}
