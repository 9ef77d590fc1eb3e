namespace com.quorvane.KOVA.ui;

/// <summary>Shrinks and fades a carousel's item as it leaves the middle.</summary>
public sealed class CarouselFocus : UIBehaviour
{
    [Authored]
    internal CanvasGroup _group = null!;

    /// <summary>The distance from the middle, in canvas units, at which it is smallest.</summary>
    [Authored]
    internal float _reach = 500f;

    [Authored]
    internal float _farScale = 0.72f;

    [Authored]
    internal float _farAlpha = 0.6f;

    private ScrollView View => field ??= GetComponentInParent<ScrollView>()!;

    protected override void LateUpdate()
    {
        float away = Maths.Clamp01(MathF.Abs(View.PositionOf(Transform).X) / _reach);
        float scale = float.Lerp(1f, _farScale, away);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        _group.Alpha = float.Lerp(1f, _farAlpha, away);
    }
}
