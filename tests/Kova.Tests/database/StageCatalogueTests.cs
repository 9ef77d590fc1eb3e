namespace Kova.Tests;

public sealed class StageCatalogueTests : EngineTest
{
    [Fact]
    public void TheStagesSinceTheCarBeforeGiveEachLaterCarItsPiecesOnceAndInOrder()
    {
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
}
