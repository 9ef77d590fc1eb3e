namespace Kova.Tests;

public sealed class ContactReporterListTests : EngineTest
{
    [Fact]
    public void ReportersLeaveTheListBySwapBackWhateverOrderTheyComeAndGoIn()
    {
        // The list must read exactly as if each leaver were searched for and the last one moved into its place, as the
        // collision system's pass over it and the order of its callbacks depend on that order. Objects are switched off
        // whole or only their reporter, at random, and someone empties the list once along the way.
        CollisionDetectionComponent.instances.Clear();
        var random = new RandomStream(3);
        var reporters = Enumerable
            .Range(0, 12)
            .Select(i => Template.Named($"r{i}").With<CollisionDetectionComponent>().Spawn())
            .Select(thing => thing.GetComponent<CollisionDetectionComponent>()!)
            .ToList();
        var expected = new List<CollisionDetectionComponent>(reporters);
        Assert.Equal(expected, CollisionDetectionComponent.instances);

        for (int round = 0; round < 300; round++)
        {
            if (round == 150)
            {
                CollisionDetectionComponent.instances.Clear();
                expected.Clear();
            }
            var reporter = random.Pick(reporters);
            bool on = reporter.Enabled && reporter.GameObject.ActiveSelf;
            if (round % 3 == 0)
                reporter.GameObject.SetActive(!reporter.GameObject.ActiveSelf);
            else
                reporter.Enabled = !reporter.Enabled;
            bool nowOn = reporter.Enabled && reporter.GameObject.ActiveSelf;
            if (on && !nowOn && expected.IndexOf(reporter) is >= 0 and var at)
                expected.RemoveAtSwapBack(at);
            else if (!on && nowOn)
                expected.Add(reporter);
            Assert.Equal(expected, CollisionDetectionComponent.instances);
        }
        CollisionDetectionComponent.instances.Clear();
    }
}
