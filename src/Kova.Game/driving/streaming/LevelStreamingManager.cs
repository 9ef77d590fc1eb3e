/*
 * Clones a level's section templates in array order and keeps the clones in one list, which the
 * position lookup scans and unloading empties. BuildLevel sets up the pooling manager first, then
 * LaySections places the sections.
 */
namespace com.quorvane.KOVA;

/// <summary>Lays a level's sections end to end. They all stay until the level ends.</summary>
public sealed class LevelStreamingManager : Behaviour
{
    [Authored]
    internal LevelPoolingManager _levelPoolingManager = null!;

    private readonly List<LevelSection> _loadedLevelSections = new(16);

    public LevelPoolingManager PoolingManager => _levelPoolingManager;
    public List<LevelSection> LoadedLevelSections => _loadedLevelSections;

    public void BuildLevel(LevelSceneConfig config)
    {
        _levelPoolingManager.Setup(GameManager.Instance, config);
        LaySections(config.LevelSectionPrefabs);
    }

    public void UnloadAllSections()
    {
        // OrNull skips sections already destroyed elsewhere; clearing the list afterwards keeps
        // lookups from returning destroyed ones.
        foreach (var section in _loadedLevelSections)
            section.OrNull()?.GameObject.Destroy();
        _loadedLevelSections.Clear();
    }

    /// <summary>At a shared corner, the section on the left.</summary>
    public LevelSection? GetLevelSectionForXPosition(float x)
    {
        foreach (var section in _loadedLevelSections)
        {
            if (section.Left <= x && x <= section.Right)
                return section;
        }
        return null;
    }

    internal void LaySections(LevelSection[] templates)
    {
        LevelSection? previous = null;
        foreach (var template in templates)
        {
            // With no predecessor the expression is null, so the first section lands at the
            // origin. Later ones ask the section before them, passing the template because the
            // clone does not exist yet.
            var position = previous?.GetNextLevelSectionPosition(template) ?? Vector3.Zero;
            previous = template.Clone(position, Quaternion.Identity);
            if (GameSettings.disableBlood)
                GameSettings.DisableBlood(previous.GameObject);
            _loadedLevelSections.Add(previous);
        }
    }
}
