/*
 * Prepares the level's themed art so that it can be pooled. LoadThemeset must run to its end
 * before RegisterThemePools is called, because PreparePiece fills the lists in levelSkinData that
 * the registration then reads. stageConfig must be set before the load, as Dress takes the world
 * and subworld theme from it.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    /// <summary>Loads the level's art pieces and readies each for the stage's theme.</summary>
    internal IEnumerator LoadThemeset(AssetReference<LevelReskinnableTemplate> themeset)
    {
        yield return levelSkinData.loadHandler = themeset.Load();
        // A null result falls through to the empty list below, so the level then goes on with no
        // replacement pieces.
        levelSkinData.reskinnableTemplate = levelSkinData.loadHandler.Result;
        foreach (var item in levelSkinData.reskinnableTemplate?.levelReskinnableTemplateItems ?? [])
            PreparePiece(item);
    }

    internal void RegisterThemePools()
    {
        foreach (var pool in levelSkinData.replacementPoolingObjects)
            PoolingSystem.RegisterPoolingInstance(pool.poolingComponent, pool.hash, pool.maxCount);
    }

    private void PreparePiece(LevelReskinnableTemplate.LevelReskinnableTemplateItem item)
    {
        string name = $"{nameof(LevelReskinnableTemplate)} item \"{item.TypeID}\"";
        if (item.prefab.OrNull() is not { } piece)
        {
            Log.Error($"{name} has no prefab assigned");
            return;
        }
        // Such a piece is neither dressed nor given a pool here.
        if (piece.DisablePooling)
            return;
        if (piece.GetComponent<PoolingComponent>() is not { } pooling)
        {
            Log.Error($"{name} has no {nameof(PoolingComponent)}");
            return;
        }

        Dress(piece);
        int hash = item.TypeID.GetHashCodeEquivalent();
        levelSkinData.replacementPoolingObjects.Add(
            new(pooling, hash, _levelReskinnableCount.GetMaxCount(item.TypeID))
        );
        levelSkinData.validPoolingIDs.Add(hash);
    }

    private void Dress(LevelReskinnableReplacement piece)
    {
        piece.SetSubWorldTheme(stageConfig);
        foreach (var root in piece.GetComponentsInChildren<WorldThemeRoot>(includeInactive: true))
        {
            bool belongs = root.IsActiveInSubWorldTheme(stageConfig.worldTheme, stageConfig.subWorldTheme);
            // The piece's own root is only ever switched off here, while roots on child objects
            // are switched both ways.
            if (!belongs || root.GameObject != piece.GameObject)
                root.GameObject.SetActive(belongs);
        }
        foreach (var assigner in piece.GetComponentsInChildren<SpriteAtlasAssigner>(includeInactive: true))
        {
            assigner.SetupSpriteRenderer();
            assigner.Enabled = false;
        }
    }
}
