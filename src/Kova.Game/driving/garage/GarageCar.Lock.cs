/*
 * Shows whether a car is owned through its locker, the brightness of its sprites and one marker
 * for each piece found. RefreshLockStatus sets all three at once without animation, and the other
 * methods then play the locking, unlocking, brightening or piece animation on top of that state.
 */
namespace com.quorvane.KOVA;

public sealed partial class GarageCar
{
    private const float LockedBrightness = 0.1f;
    private const float PieceAnimationTime = 0.666f;

    [Authored]
    internal GameObject? _locker;

    /// <summary>One marker for each piece, in the order they are found.</summary>
    [Authored]
    internal GameObject[] _carPieceRepresentGameObjects = [];

    private Animator? LockerAnimator => _locker?.GetComponent<Animator>();

    /// <summary>
    /// Markers show only on a locked car: with 2 pieces acquired, those at 0 and 1 are on and the
    /// rest off.
    /// </summary>
    public void RefreshLockStatus(bool unlocked, int carPieceAcquired)
    {
        ShowLocker(!unlocked, playLockAnimation: false);
        UpdateUnlockCarSpriteTint(Grey(unlocked ? 1f : LockedBrightness));
        foreach (var (index, marker) in _carPieceRepresentGameObjects.Index())
        {
            marker.SetActive(!unlocked && index < carPieceAcquired);
            if (marker.ActiveSelf)
                marker.GetComponent<SpriteRenderer>()?.Enabled = true;
        }
    }

    public void ShowLocker(bool show, bool playLockAnimation)
    {
        _locker?.SetActive(show);
        if (show && playLockAnimation)
            LockerAnimator?.SetTrigger("Lock");
        else if (show)
            LockerAnimator?.Play("Default");
    }

    public void LockerUnlock() => LockerAnimator?.SetTrigger("Unlock");

    public void UpdateUnlockCarSpriteTint(Color colour)
    {
        foreach (var sprite in _spriteRendererContainer.SpriteRenderers)
            sprite.Color = colour;
        TintShapes(colour);
    }

    /// <summary>Darkens an owned car. A part that is fading in keeps its opacity.</summary>
    public void Shade(float brightness)
    {
        // Only the renderers active now are shaded, and each keeps its own alpha, since a new grey
        // would cut a running fade short.
        foreach (var sprite in _carAttachmentToggle.ActiveSpriteRenderers)
            sprite.Color = Grey(brightness).WithAlpha(sprite.Color.A);
        TintShapes(Grey(brightness));
    }

    /// <summary>
    /// Brightens from the locked tint to full in one second; halfway, the grey is 0.1 + 0.9 * 0.5 =
    /// 0.55.
    /// </summary>
    public void CarUnlockFade() =>
        Tween
            .Value(0f, 1f, 1f, light => UpdateUnlockCarSpriteTint(Grey(Maths.Lerp(LockedBrightness, 1f, light))))
            .SetTarget(this);

    public void PlayCarPieceAnimation(int carPieceIndex, Action onAnimationFinish) =>
        StartRoutine(CarPieceAnimationCoroutine(carPieceIndex, onAnimationFinish));

    private static Color Grey(float brightness) => new(brightness, brightness, brightness);

    private void TintShapes(Color colour)
    {
        foreach (var shape in _spriteRendererContainer.SpriteShapeRenderers)
            shape.Color = colour;
    }

    // A piece without a marker still finishes, or the popup would never show its close button.
    private IEnumerator CarPieceAnimationCoroutine(int carPieceIndex, Action onAnimationFinish)
    {
        var marker = _carPieceRepresentGameObjects.ElementAtOrDefault(carPieceIndex);
        marker?.SetActive(true);
        marker?.GetComponent<Animator>()?.SetTrigger("Open");
        // A fixed wait rather than the animator's own end, so the callback also comes when there
        // is no marker or animator.
        yield return Wait.Seconds(PieceAnimationTime);
        onAnimationFinish();
    }
}
