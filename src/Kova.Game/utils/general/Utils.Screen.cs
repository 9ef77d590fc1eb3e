namespace com.quorvane.KOVA;

public static partial class Utils
{
    private const float ReferenceAspect = 2436f / 1125f;

    private static readonly Vector3[] _worldCornerBuffer = new Vector3[4];

    /// <summary>1 on the screen shape that the driving camera was tuned for; larger on squarer ones.</summary>
    public static float ScreenResolutionScale => ReferenceAspect / ScreenAspect;
    public static bool IsWideScreen => ScreenAspect > 1.5f;
    public static bool InternetReachable => Services.Device.IsOnline;

    private static float ScreenAspect => (float)Screen.Width / Screen.Height;

    public static Vector2 GetScreenSizeUnitOrtho(Camera camera) => new Vector2(ScreenAspect, 1f) * (2f * camera.Size);

    public static bool CheckVisible(Camera camera, Vector3 position) =>
        camera.WorldToViewport(position) is { X: > 0f and < 1f, Y: > 0f and < 1f };

    public static bool IsFullyOnScreen(this RectTransform rectTransform)
    {
        if (!rectTransform.GameObject.ActiveInHierarchy)
            return false;
        rectTransform.GetWorldCorners(_worldCornerBuffer);
        return Array.TrueForAll(
            _worldCornerBuffer,
            static c => c.X >= 0f && c.X < Screen.Width && c.Y >= 0f && c.Y < Screen.Height
        );
    }

    /// <summary>Takes the pivot to be in the middle.</summary>
    public static Rect RectTransformToScreenSpace(RectTransform transform)
    {
        Vector2 size = transform.Rect.Size * transform.LossyScale.XY;
        return new Rect(transform.Position2D - size / 2f, size);
    }

    /// <summary>Spreads a line's points evenly; the last stops one step short of the end.</summary>
    public static void SetLineRendererPositions(LineRenderer lineRenderer, Vector3 startPos, Vector3 endPos)
    {
        int count = lineRenderer.PositionCount;
        for (int i = 0; i < count; i++)
            lineRenderer.SetPosition(i, startPos + (endPos - startPos) * ((float)i / count));
    }
}
