namespace Kova.Content;

/// <summary>Crops a film's picture so that it fills a window of any shape without being stretched.</summary>
internal sealed class FilmCrop : Behaviour
{
    private RawImage _picture = null!;

    protected override void OnCreate() => _picture = GetComponent<RawImage>()!;

    protected override void LateUpdate()
    {
        if (_picture.Texture is not { } film)
            return;
        float surplus = film.Width * (float)Screen.Height / (film.Height * Screen.Width);
        var shown = surplus > 1f ? new Vector2(1f / surplus, 1f) : new Vector2(1f, surplus);
        _picture.UVRect = Rect.FromCenter(Vector2.One / 2f, shown);
    }
}
