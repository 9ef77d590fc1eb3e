/*
 * Builds a scene of a camera, the background layers and one object per wheel, all laid out by
 * SpriteField, then has the player measure it with RawSpritesBench's Draw passed as the raw side.
 */
namespace Kova.Playtest;

/// <summary>The sprite field as objects with behaviours and renderers.</summary>
internal static class SpritesBench
{
    [Bench("sprites")]
    private static void Tell(Story story) =>
        story.Play(new SceneDefinition("sprites", Describe), player => player.Measure(raw: new RawSpritesBench().Draw));

    private static IEnumerable<Template> Describe() =>
        [
            Template.Named("camera").MainCamera(SpriteField.HalfHeight),
            .. SpriteField.Layers.Select(Layer),
            .. Enumerable.Range(0, SpriteField.Count).Select(Wheel),
        ];

    /// <summary>
    /// Select passes each sprite's index as its order, so soil gets 0 and sun 1; this relies on
    /// Layers being listed back to front.
    /// </summary>
    private static Template Layer(Sprite sprite, int order)
    {
        // Each axis stretches on its own to fill the view, 7.2 units high: a sprite 3.6 high gets
        // a Y scale of 2.
        var scale = SpriteField.ViewSize / sprite.Size;
        return Template.Named("layer").Scaled(scale.X, scale.Y).Sprite(sprite, order, "Background");
    }

    private static Template Wheel(int index) =>
        Template
            .Named("wheel")
            .Scaled(SpriteField.Scale)
            .Sprite(SpriteField.Wheel)
            .With<Circling>(wheel => wheel._index = index);

    private sealed class Circling : Behaviour
    {
        [Authored]
        internal int _index;

        protected override void Update()
        {
            // The pose follows from the clock and index alone, so no error builds up between
            // frames.
            var (position, angle) = SpriteField.Pose(_index);
            Transform.LocalPosition = position.ToVector3();
            Transform.LocalAngle = float.RadiansToDegrees(angle);
        }
    }
}
