namespace com.quorvane.KOVA;

/// <summary>How the menu's camera frames the hero while a weapon is shown.</summary>
public struct WeaponPreviewConfig()
{
    public float orthoCamSize = 0.85f;
    public Vector2 localCameraPos = new(0, 0.737f);
}
