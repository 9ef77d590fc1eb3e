namespace com.quorvane.KOVA;

/// <summary>Turns its object to a random whole number of degrees when it is made, so copies do not all look alike.</summary>
public sealed class RandomRotate : Behaviour
{
    private static readonly RandomStream Chance = new();

    protected override void OnCreate() => Transform.Rotate(new(0f, 0f, Chance.Range(-360, 360)), inWorld: true);
}
