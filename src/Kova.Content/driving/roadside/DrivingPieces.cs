namespace Kova.Content;

/// <summary>Everything of the roadside that a level can stream from a pool.</summary>
public static class DrivingPieces
{
    public static IReadOnlyList<Template> All =>
        field ??= [.. DrivingZombies.All, .. Breakables.All, .. Foliage.All, SlowMotion.Gate];

    /// <summary>Makes the template a pooled level piece. The id is six digits, and its own.</summary>
    internal static Template Piece(this Template template, int id) =>
        template.With<LevelPoolable>(piece => piece._id = id);
}
