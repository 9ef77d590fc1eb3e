namespace com.quorvane.utils;

public static partial class Utils
{
    /// <summary>The first active camera that draws a layer.</summary>
    public static Camera? GetCameraForLayer(int layer) =>
        Camera.All.FirstOrDefault(camera => camera.CullingMask.ContainsLayer(layer));

    public static Rect GetScreenRect(Bounds worldBounds, Camera camera) => worldBounds.GetScreenRectangle(camera);
}
