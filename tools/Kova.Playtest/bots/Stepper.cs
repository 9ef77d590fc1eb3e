namespace Kova.Playtest;

/// <summary>
/// Walks along the floor to the place that the story names, looked at anew each frame, and stands there, as a player
/// who wants to be somewhere goes where it is now rather than pacing to and fro. Characters walk through each other,
/// so a boss in the way is no obstacle. Without a place, it stands still.
/// </summary>
internal sealed class Stepper(Func<float?> place) : IBot
{
    private const float Near = 0.15f; // how close to the place is close enough

    public void Act(Player player)
    {
        float ahead = place() is { } x ? x - PlayerComponents.instance.rigidbody.Position.X : 0f;
        player.SetKey(Key.A, ahead < -Near);
        player.SetKey(Key.D, ahead > Near);
    }
}
