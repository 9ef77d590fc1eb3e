/*
 * Gives the code that animates a star simple setters for its position, opacity and label.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One flying star, perhaps with its worth beside it.</summary>
public sealed class TweenStar : Behaviour
{
    [Authored]
    public Graphic graphic = null!;

    [Authored]
    public Text valueText = null!;

    public void SetActive(bool active) => GameObject.SetActive(active);

    public void SetPosition(Vector3 point) => Transform.Position = point;

    /// <summary>
    /// Replaces the whole colour with white, and limits alpha to 0 to 1, so 1.2 counts as 1.
    /// </summary>
    public void SetAlpha(float alpha) => graphic.Color = new Color(1f, 1f, 1f, Maths.Clamp01(alpha));

    public void SetTextActive(bool active) => valueText.GameObject.SetActive(active);

    public void SetTextValue(int value) => valueText.Value = $"+{value}";
}
