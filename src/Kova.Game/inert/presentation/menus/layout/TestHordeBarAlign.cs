namespace com.quorvane.KOVA.ui;

/// <summary>Staggers the markers on a bar: the further along, the higher.</summary>
public sealed class TestHordeBarAlign : Behaviour
{
    /// <summary>The heights at the start and at the end of the bar.</summary>
    [Authored]
    public Vector2 yPoses;

    protected override void Update()
    {
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform marker)
                marker.AnchoredPosition = marker.AnchoredPosition with
                {
                    Y = Maths.Lerp(yPoses.X, yPoses.Y, marker.AnchorMin.X),
                };
        }
    }
}
