/*
 * Builds the two ledges that a landing takes away and a timer gives back. Each builder lays out
 * its pieces, wraps them with BreakableLedge, which returns the collider to stand on, then adds
 * sounds, a component for the look (BreakFall or BreakHide) and a BreakablePlatform. The
 * platform's collision, activation and reappear events drive the rest: contact starts the warning,
 * activation switches the collider off, and reappearing restores look and collider. The collider,
 * sounds and look component are captured as out values, so they must be created before the
 * platform's handlers that use them.
 */
namespace Kova.Content;

/// <summary>Ledges that the hero's landing takes away for a while: crumbling tiles and warning girders.</summary>
public static partial class Hazards
{
    /// <summary>A ledge of tiles that shakes when the hero lands on it, falls apart, and comes back a while later.</summary>
    public static Template CrumblingLedge(int tiles)
    {
        // Tiles are centred on the ledge's origin: with 4 tiles the width is 2 and they sit at
        // -0.75, -0.25, 0.25 and 0.75, half a spacing in from each end.
        const float spacing = 0.5f;
        float width = tiles * spacing;
        var row = Template.Named("tiles");
        for (int index = 0; index < tiles; index++)
            row.Child(
                Template
                    .Named($"tile {index}")
                    .At((index - (tiles - 1) / 2f) * spacing, 0f)
                    .OnLayer("SkillLootingPlatform")
                    .Sprite($"{Drawing}#tile", 4, "Props")
                    .Child(Template.Named("tile shadow").At(0.05f, -0.3f).Sprite($"{Drawing}#tile-shadow", 1, "Props"))
            );
        // The struts are siblings of the tile row, and BreakFall gets only the row as its root.
        // BreakFall and BreakablePlatform refer to each other; the platform's handlers need the
        // fall first, so the fall's link back is set in the closing Edit, once GetComponent can
        // find the platform.
        return BreakableLedge(
                "crumbling ledge",
                width,
                out var ledge,
                row,
                Template.Named("left strut").At(-width / 2f + 0.3f, -0.05f).Sprite($"{Drawing}#tile-strut", 2, "Props"),
                Template.Named("right strut").At(width / 2f - 0.3f, -0.05f).Sprite($"{Drawing}#tile-strut", 2, "Props")
            )
            .Sounding(out var sounds, ("crack", PlatformCrack), ("break", PlatformBreak), ("return", PlatformReturn))
            .With<BreakFall>(
                out var fall,
                fall => (fall._root, fall.collisionLayer) = (row.GameObject, LayerConsts.ObjectDebris)
            )
            .With<BreakablePlatform>(platform =>
            {
                (platform.activationDelay, platform.activeDuration, platform.reappears) = (0.7f, 4f, true);
                // Contact only starts the shaking and the crack. The collider stays enabled, so
                // the hero can still stand here until activation.
                platform._onCollisionEnter.Add(fall, static fall => fall.BeginShakingPlatforms());
                platform._onCollisionEnter.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("crack"));
                // Disabling the collider is what lets the hero through; the falling tiles are only
                // the look of it.
                platform._onActivated.Add(ledge, static ledge => ledge.Enabled = false);
                platform._onActivated.Add(fall, static fall => fall.BreakPlatform());
                platform._onActivated.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("break"));
                // The reappear handlers undo the activation ones. Without enabling the collider
                // again, the tiles would be back in place with nothing to stand on.
                platform._onReappear.Add(fall, static fall => fall.ResetPlatformPositions());
                platform._onReappear.Add(ledge, static ledge => ledge.Enabled = true);
                platform._onReappear.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("return"));
            })
            .Edit<BreakFall>(fall => fall._breakablePlatform = fall.GetComponent<BreakablePlatform>());
    }

    /// <summary>A girder ledge that blinks red when the hero lands on it, then greys, shrinks and lets him through for a while.</summary>
    public static Template WarningLedge(int panels)
    {
        // Same centring as the crumbling ledge: 3 panels give a width of 1.5 and positions -0.5, 0
        // and 0.5.
        const float spacing = 0.5f;
        float width = panels * spacing;
        // One parent for panels, lights, shadows and girder. BreakHide receives it as root along
        // with its Orbit, so a piece that should wobble and vanish with the ledge belongs under
        // it.
        var pieces = Template
            .Named("pieces")
            .With<Orbit>(wobble =>
                (wobble.inherit, wobble.speed, wobble.radius, wobble.scaleY) = (true, 300f, 0.03f, 0.3f)
            );
        for (int index = 0; index < panels; index++)
            pieces.Child(
                Template
                    .Named($"piece {index}")
                    .At((index - (panels - 1) / 2f) * spacing, 0f)
                    .Child(
                        Template
                            .Named("Sprites")
                            .Child(
                                Template.Named("panel").Sprite($"{Drawing}#panel", 5, "Props"),
                                Template
                                    .Named("Lights")
                                    .Child(Template.Named("lighton").Sprite($"{Drawing}#lighton", 6, "Props"))
                            ),
                        Template.Named("shadow").At(0.04f, -0.32f).Sprite($"{Drawing}#tile-shadow", 1, "Props")
                    )
            );
        // Placed at the row's left end, -0.75 for 3 panels, and tiled over the whole width. Its
        // renderer is captured because BreakHide takes it as the root sprite.
        pieces.Child(
            Template
                .Named("girder")
                .At(-width / 2f, -0.2f)
                .Sprite($"{Drawing}#girder", 4, "Props")
                .Tiled(width)
                .As(out var girder)
        );
        // The blinkers are siblings of the pieces, so the pieces' wobble doesn't carry them along.
        // BreakHide is handed both objects directly.
        var blinkLeft = Template.Named("blink left").Sprite($"{Drawing}#blinker", 7, "Props");
        var blinkRight = Template.Named("blink right").Sprite($"{Drawing}#blinker", 7, "Props");
        // No "break" key is registered, and activation plays no sound here; adding one needs an
        // entry in this list as well as a handler.
        return BreakableLedge("warning ledge", width, out var ledge, pieces, blinkLeft, blinkRight)
            .Sounding(out var sounds, ("crack", PlatformCrack), ("return", PlatformReturn))
            .With<BreakHide>(
                out var hide,
                hide =>
                {
                    (hide._root, hide._rootSprite, hide._orbit) = (
                        pieces.GameObject,
                        girder.Get<SpriteRenderer>(),
                        pieces.Get<Orbit>()
                    );
                    (hide._blink_l, hide._blink_r) = (blinkLeft.GameObject, blinkRight.GameObject);
                }
            )
            .With<BreakablePlatform>(platform =>
            {
                (platform.activationDelay, platform.activeDuration, platform.reappears) = (1f, 3f, true);
                // The warning runs against a delay of 1 rather than the tiles' 0.7, and the
                // ledge's active duration is 3 rather than 4.
                platform._onCollisionEnter.Add(hide, static hide => hide.BeginFallWarning());
                platform._onCollisionEnter.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("crack"));
                // As with the tiles, this must stay paired with the enabling handler on reappear,
                // or the ledge would stay open after its first use.
                platform._onActivated.Add(ledge, static ledge => ledge.Enabled = false);
                platform._onActivated.Add(hide, static hide => hide.BreakPlatform());
                platform._onReappear.Add(hide, static hide => hide.ResetPlatform());
                platform._onReappear.Add(ledge, static ledge => ledge.Enabled = true);
                platform._onReappear.Add(sounds, static sounds => sounds.PlayCustomSoundEvent("return"));
            });
    }

    /// <summary>A ledge that a <see cref="BreakablePlatform"/> can take away: solid from above, on the platforms' layer.</summary>
    private static Template BreakableLedge(string name, float width, out Collider ledge, params Template[] parts) =>
        Template
            .Named(name)
            .OnLayer("SkillLootingPlatform")
            .Tagged("SkillLootingPlatform")
            .Child(parts)
            .Ledge(width)
            .Collider(out ledge);
}
