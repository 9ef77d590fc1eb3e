namespace Kova.Content;

/// <summary>
/// Crops a film's picture so that it fills a window of another shape without being stretched. It crops at most a
/// tenth of the picture's width or height, so that nothing at its edges is lost; past that the film canvas's black
/// shows beside it.
/// </summary>
internal sealed class FilmCrop : Behaviour
{
    private const float MostCropped = 0.1f;

    private RawImage _picture = null!;

    protected override void OnCreate() => _picture = GetComponent<RawImage>()!;

    protected override void LateUpdate()
    {
        if (_picture.Texture is not { } film)
            return;
        float surplus = film.Width * (float)Screen.Height / (film.Height * Screen.Width);
        var fits = surplus > 1f ? new Vector2(1f / surplus, 1f) : new Vector2(1f, surplus);
        var shown = Vector2.Max(fits, new Vector2(1f - MostCropped));
        _picture.UVRect = Rect.FromCenter(Vector2.One / 2f, shown);
        _picture.Transform.LocalScale = new Vector3(
            MathF.Min(1f, surplus * shown.X / shown.Y),
            MathF.Min(1f, shown.Y / (surplus * shown.X)),
            1f
        );
    }
}
