/*
 * Checks how objects are found by path, tag and component type, and how parenting and cloning
 * treat pose and id. The constructor builds the chain car, wheel, spare afresh for each test, with
 * a Marker on the two ends and none on the wheel, so that a search from the middle has to travel.
 */
namespace Kova.Tests;

public class LookupTests : EngineTest
{
    private sealed class Marker : Component;

    private readonly GameObject _car;
    private readonly GameObject _wheel;
    private readonly GameObject _spare;

    public LookupTests()
    {
        _car = new GameObject("car") { Tag = "Player" };
        _wheel = new GameObject("wheel");
        _spare = new GameObject("spare");
        _wheel.Transform.SetParent(_car.Transform);
        _spare.Transform.SetParent(_wheel.Transform);
        _spare.AddComponent<Marker>();
        _car.AddComponent<Marker>();
    }

    [Fact]
    public void PathsTagsAndTypesAreFoundAndInactiveOnesOnlyOnRequest()
    {
        Assert.Same(_spare, GameObject.Find("car/wheel/spare"));
        Assert.Same(_spare.Transform, _car.Transform.Find("wheel/spare"));
        Assert.Same(_car, GameObject.FindWithTag("Player"));
        Assert.Equal("car/wheel/spare", _spare.Transform.Path);

        _wheel.SetActive(false);
        // Switching off the wheel hides the spare below it too, though the spare itself was not
        // touched.
        Assert.Null(GameObject.Find("car/wheel/spare"));
        Assert.Single(_car.GetComponentsInChildren<Marker>());
        Assert.Equal(2, _car.GetComponentsInChildren<Marker>(includeInactive: true).Length);
        Assert.Same(_car.GetComponent<Marker>(), _wheel.GetComponentInParent<Marker>());
        // The spare is inactive through its parent, yet a search that starts at it finds its own
        // Marker without asking for inactive ones.
        Assert.Same(_spare.GetComponent<Marker>(), _spare.GetComponentInChildren<Marker>());
    }

    [Fact]
    public void ANewParentMayKeepTheLocalPoseAndEveryCloneHasItsOwnId()
    {
        _car.Transform.Position = new Vector3(5f, 0f, 0f);
        var loose = new GameObject("loose");
        loose.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        loose.Transform.SetParent(_car.Transform, keepWorldPose: false);
        // The local (1, 2, 0) is kept and added to the car's (5, 0, 0). Keeping the world pose
        // would have left it at (1, 2, 0).
        Assert.Equal(new Vector3(6f, 2f, 0f), loose.Transform.Position);

        var copy = _car.Clone();
        Assert.NotEqual(_car.InstanceId, copy.InstanceId);
        Assert.NotEqual(_spare.InstanceId, copy.Transform.Find("wheel/spare")!.GameObject.InstanceId);
    }
}
