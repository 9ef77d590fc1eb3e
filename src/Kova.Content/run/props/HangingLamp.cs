namespace Kova.Content;

/// <summary>A lamp on a chain of links from the ceiling, which the hero sets swinging when he runs or jumps into it.</summary>
public static class HangingLamp
{
    private static readonly Color Chain = Color.Hex("#1b1526");

    /// <summary>Its hook is at the origin; the lamp hangs that far below.</summary>
    public static Template Make(float length)
    {
        var lamp = Template
            .Named("lamp")
            .At(0f, -length)
            .Sprite("rooms/hanging-lamp#lamp", order: 3)
            .Body(out var body, mass: 1.5f, configure: lamp => lamp.GravityScale = 1.8f)
            .Circle(0.4f, y: 0.2f)
            .Trigger()
            .With<SpringJoint>(spring => (spring.DampingRatio, spring.Frequency) = (1f, 3f))
            .With<DistanceJoint>(chain => chain.MaxDistanceOnly = true)
            .With<LampEffect>(effect => effect._lampRigidBody = body);
        var hook = Template
            .Named("hook")
            .Kinematic()
            .Line(0.05f, Chain, order: 2)
            .As(out var line)
            .With<RopeRenderer>(rope => (rope._line, rope._endPoint) = (line.Get<LineRenderer>(), lamp.GameObject));
        return Template.Named("hanging lamp").Child(hook, lamp);
    }
}
