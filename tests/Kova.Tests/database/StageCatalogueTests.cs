/*
 * Checks the stage tables of the game's content: where car pieces are found, the order of the
 * worlds and the stage announced after the last playable one. It reads the real catalogues, so a
 * change to the content can break it without any change to code.
 */
namespace Kova.Tests;

public sealed class StageCatalogueTests : EngineTest
{
    [Fact]
    public void TheStagesSinceTheCarBeforeGiveEachLaterCarItsPiecesOnceAndInOrder()
    {
        // Pairs are listed by rising stage, so filtering by car keeps the order in which a player
        // meets the pieces.
        var byStage = Enumerable
            .Range(1, Ids.StageCount)
            .SelectMany(stage => StageCatalogue.SharedPieces(stage).Select(piece => (stage, piece)))
            .ToList();

        for (int car = 3; car < Ids.CarCount; car++)
        {
            var own = byStage.Where(found => found.piece.carID == Ids.Car(car)).ToList();
            Assert.Equal(
                Enumerable.Range(0, CarCatalogue.PiecesToUnlock[car]),
                own.Select(found => (int)found.piece.pieceOrder)
            );
            // Pieces of a car lie after the stage that completes the car before and no later than
            // its own completing stage, which must hold at least one.
            Assert.All(
                own,
                found =>
                    Assert.InRange(
                        found.stage,
                        StageCatalogue.CompletingStage[car - 1] + 1,
                        StageCatalogue.CompletingStage[car]
                    )
            );
            Assert.Contains(own, found => found.stage == StageCatalogue.CompletingStage[car]);
        }
        Assert.All(byStage, found => Assert.InRange(found.stage, 4, Ids.StageCount));
    }

    [Fact]
    public void APlayerMeetsTheWorldsOneAfterAnotherAndEachInItsTurn()
    {
        var worlds = StageCatalogue
            .Stages.Take(StageCatalogue.Count)
            .Select(stage => stage.metadata.worldTheme)
            .ToList();
        // Neighbouring stages of the same world shrink to one entry: A A B becomes A B. A world
        // that came back later would appear twice and fail.
        var met = worlds.Where((world, index) => index == 0 || worlds[index - 1] != world).ToList();
        Assert.Equal(RoomThemes.All.Select(theme => theme.World), met);
    }

    [Fact]
    public void TheStageAfterTheLastIsListedAsStillToComeWithItsOwnPictures()
    {
        var stages = GameConfig.Levels.LootingLevelConfigs;
        var next = stages[^1];
        Assert.Equal((Ids.StageCount + 1, Ids.Stage(Ids.StageCount + 1)), (stages.Count, next.id));
        Assert.True(LevelUtils.IsComingSoon(next));
        Assert.DoesNotContain(stages[..^1], LevelUtils.IsComingSoon);
        Assert.Equal((SceneCollection.NoBundle, null), (next.bundleID, next.sceneConfig));
        Assert.NotNull(next.uiData.levelIcon);
        Assert.Same(GameConfig.ComingSoonPreview, next.uiData.levelPreview);
    }
}
