/*
 * Keeps one arrow per registration and places each at the screen edge nearest to its enemy.
 * UpdateIndicatorPositions has to be called repeatedly to follow the movement, and it also drops
 * the arrows of killed or missing enemies. Whenever the list may have changed, CheckVisibility
 * shows or hides the whole group.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The arrows that point at registered enemies while they are off screen.</summary>
public sealed partial class EnemyArrowIndicators(GameManager gameManager) : IContext
{
    private readonly ContextListContainer<EnemyArrowIndicator> _IndicatorsList = new();
    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public void RegisterIndicator(HealthComponent health, TargetableComponent? targetable)
    {
        IndicatorsList.Add(new(health, targetable));
        CheckVisibility();
    }

    public void RemoveIndicator(HealthComponent health)
    {
        IndicatorsList.RemoveAll(arrow => arrow.targetHealth.Exists() && arrow.targetHealth == health);
        CheckVisibility();
    }

    public void ClearAll()
    {
        IndicatorsList.Clear();
        CheckVisibility();
    }

    public void CheckVisibility()
    {
        bool any = IndicatorsList.Count > 0;
        // Writes only on a change, so the binding is not set again for each added arrow.
        if (Visible != any)
            Visible = any;
    }

    public void UpdateIndicatorPositions()
    {
        if (IndicatorsList.Count == 0)
            return;
        Camera? camera = gameManager.SkillLooting?.CameraSystem.MainCamera;
        foreach (EnemyArrowIndicator arrow in IndicatorsList)
            UpdateIndicatorPosition(camera, arrow);
        // Removal waits until the loop has ended, so the list is not changed while it is being
        // enumerated. It runs even without a camera.
        if (IndicatorsList.RemoveAll(static arrow => !arrow.targetHealth.Exists() || arrow.targetHealth.Killed) > 0)
            CheckVisibility();
    }

    public void UpdateIndicatorPosition(Camera? camera, EnemyArrowIndicator arrow)
    {
        if (!arrow.targetTransform.Exists() || !camera.Exists())
            return;
        Vector2 seen = camera.WorldToViewport(arrow.TargetPoint).XY;
        // The viewport runs from 0 to 1 on both axes, so clamping changes only a point that is off
        // screen. An enemy at (0.5, 1.3) gets the edge point (0.5, 1), and the angle from the
        // centre is then 90 degrees.
        Vector2 edge = Vector2.Clamp(seen, Vector2.Zero, Vector2.One);
        if (edge != seen && arrow.RectTransform is { } rect)
        {
            var turn = new Vector3(0f, 0f, float.RadiansToDegrees(MathF.Atan2(edge.Y - 0.5f, edge.X - 0.5f)));
            arrow.PivotTransform?.LocalEulerAngles = turn;
            arrow.ShadowPivot?.LocalEulerAngles = turn;
            // Both anchors sit on the edge point with no offset, which places the arrow by screen
            // fraction at any resolution.
            rect.AnchorMin = rect.AnchorMax = edge;
            rect.AnchoredPosition = Vector2.Zero;
        }
        arrow.Visible = edge != seen;
    }
}
