/*
 * Describes the boom box to the enemy spawner and builds its template. The entry is made anew on
 * each read, but its prefab is built once and shared, so a change to that template reaches every
 * entry. The root carries the trigger circle and BoomBoxBehaviour, which gets the circle, the area
 * visual and its own enter and leave handlers.
 */
using Entry = com.quorvane.KOVA.LootingEnemyLibrary.EnemyEntry;

namespace Kova.Content;

/// <summary>The boom boxes that the powerup brings to life in the rooms: a blaring box and the circle of its music.</summary>
internal static class BoomBoxGear
{
    private const string Sheet = "powerups/boom-box-prop";
    /// <summary>
    /// Both looping clips take this length, which keeps the box's squash and the ring's pulse in
    /// step; 0.4 is 150 beats a minute.
    /// </summary>
    private const float Beat = 0.4f; // seconds, as the music goes

    /// <summary>The rooms place them like enemies, on the floor and the ledges, by this fixed hash.</summary>
    public static Entry Entry =>
        new()
        {
            name = "boombox",
            hashCode = LootingEnemyLibrary.BOOMBOX_HASH,
            enemyPrefab = BoomBox,
            enemySpawnAreaType = EnemySpawnType.Fungi,
            characterType = CharacterType.Unknown,
            size = new(1.2f, 0.9f),
        };

    public static Template BoomBox => field ??= Make();

    private static Template Make()
    {
        var looks = Template
            .Named("looks")
            .Child(
                Template.Named("box").Sprite($"{Sheet}#box", order: 5, layer: "Foreground"),
                Speaker("left", -0.3f),
                Speaker("right", 0.3f)
            )
            .Playing(
                Clip.Loop("blare", Beat)
                    .Squash("box", 1f, 0.94f, 1f)
                    .Scale("left", 1f, 1.18f, 1f)
                    .Scale("right", 1f, 1.18f, 1f)
            );
        // Five notes a second, each living 1.2 seconds, keep about six in the air.
        var notes = Effect
            .Stream("Notes", 5f, Art.Sprite("combat/status#note"))
            .Within(0.5f, 0.1f)
            .Toward(90f, spread: 60f)
            .Speed(0.8f, 1.4f)
            .Life(1.2f)
            .Size(0.25f, 0.35f)
            .Grow(0.3f, 1f, 1f, 0f)
            .Tint("#ff7ad9", "#6fd8ff")
            .Sorted("Foreground", 6)
            .At(0f, 0.9f);
        // The ring and the music share this inactive object, so switching it on brings both. It
        // sits at 0.45, the same height as the trigger circle's centre, and the two must move
        // together.
        var area = Template
            .Named("area")
            .At(0f, 0.45f)
            .Child(Template.Named("ring").Sprite($"{Sheet}#ring", order: 1, layer: "Props"))
            .Playing(Clip.Loop("pulse", Beat).Scale("ring", 1f, 1.04f, 1f))
            .With<PlaySoundLoopWhenEnabled>(music => music._sound = SoundLibrary.PowerupBoomBoxMusic)
            .Inactive();
        // The circle meets the hero alone.
        return Template
            .Named("boom box")
            .OnLayer("EnemyReach")
            .With<EntityComponent>()
            .With<SpawnInfoComponent>()
            .Circle(1f, y: 0.45f)
            .Trigger()
            .Child(looks, notes, area)
            .With<BoomBoxBehaviour>(box =>
            {
                (box._collider, box._radiusVisual) = (box.GetComponent<CircleCollider>()!, area.Transform);
                // The box is passed in as the handler's first argument, so the static lambdas
                // capture nothing.
                box._onTargetEnter.Add(box, static (box, entered) => box.OnEnterBoomBox(entered));
                box._onTargetLeave.Add(box, static (box, left) => box.OnLeaveBoomBox(left));
            });
    }

    /// <summary>
    /// The name must match a track in the "blare" clip, which finds the speakers as "left" and
    /// "right".
    /// </summary>
    private static Template Speaker(string name, float x) =>
        Template.Named(name).At(x, 0.3f).Sprite($"{Sheet}#speaker", order: 6, layer: "Foreground").Scaled(0.8f);
}
