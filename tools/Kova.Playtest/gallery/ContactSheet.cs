namespace Kova.Playtest;

/// <summary>A page of stills: one row a subject, one column a moment. Time stands still while it is open.</summary>
internal sealed class ContactSheet : IDisposable
{
    private readonly GameObject _page = new("Contact sheet");
    private readonly Vector2 _cell;

    public ContactSheet(int columns, int rows, Vector2 cell)
    {
        _cell = cell;
        Time.Scale = 0f;
        var size = MathF.Max(rows * cell.Y, columns * cell.X * Screen.Height / Screen.Width) / 2f;
        var centre = new Vector2(columns - 1, 1 - rows) * cell / 2f;
        Template.Named("Camera").At(centre).MainCamera(size, Color.Hex("#34506a")).Spawn(_page.Transform);
    }

    public GameObject Place(Template subject, int column, int row, Vector2 offset = default)
    {
        var still = subject.Spawn(_page.Transform);
        still.Transform.Position2D = new Vector2(column, -row) * _cell + offset;
        return still;
    }

    public void Dispose() => _page.DestroyImmediate();
}
