namespace Kova.Playtest;

/// <summary>A late room of the last stage, fought with fifteen powerups by a hero too weak to end it soon.</summary>
internal static class RoomBench
{
    private const int Picks = 15;

    [Bench("room")]
    private static void Measure(Story story) => Measure(story, Build);

    /// <summary>The same room with the powerups that set enemies alight, whose flames and embers cost the most.</summary>
    [Bench("room-fire")]
    private static void MeasureFire(Story story) => Measure(story, FireBuild);

    /// <summary>The same room with the hero's kit: corpses to drain, boom boxes, fireworks, the helmet and the poison trail.</summary>
    [Bench("room-kit")]
    private static void MeasureKit(Story story) => Measure(story, KitBuild);

    private static PowerupType[] KitBuild =>
        [
            PowerupType.BloodBag,
            PowerupType.BoomBox,
            PowerupType.Fireworks,
            PowerupType.AstroHelmet,
            PowerupType.Insecticide,
        ];

    private static void Measure(Story story, PowerupType[] build) =>
        story.PlayRoom(
            room =>
                room.In(Rooms.Fight(Layouts.Canopy))
                    .DressedAsStage(3)
                    .WavesOf(stage: 3, room: 29)
                    .Hero(health: 100_000, attack: 5)
                    .Powerups([.. Enumerable.Range(0, Picks).Select(pick => build[pick % build.Length])]),
            player =>
            {
                var fighter = new Fighter { TakesDoors = false };
                player.Until(
                    () => SkillLooting.Instance.CurrentRoomInstance!.CurrentWaveIndex > 0,
                    seconds: 30,
                    fighter
                );
                LoadingBake.Run(LootingEnemies.Library.enemyEntries.SelectMany(enemy => enemy.AllPrefabs));
                player.Measure(frames: 600, fighter);
                player.Expect(SkillLooting.Instance.HealthSystem.AliveEnemyHealthComponents.Count > 3);
            }
        );

    private static PowerupType[] Build =>
        [
            PowerupType.AttackSpeedPlus,
            PowerupType.CritChancePlus,
            PowerupType.DamagePlus,
            PowerupType.DermodaWorm,
            PowerupType.BombaBoots,
            PowerupType.Ferrofluid,
            PowerupType.GoldenApple,
            PowerupType.GravBoots,
            PowerupType.GrimReaper,
            PowerupType.KrakenEye,
            PowerupType.Bonetooth,
            PowerupType.Guillotine,
            PowerupType.WantedPoster,
            PowerupType.HugeCoffee,
            PowerupType.Dynamite,
        ];

    // Gasoline and the matchstick in place of the worm and the poster: every enemy burns.
    private static PowerupType[] FireBuild =>
        [
            .. Build.Except([PowerupType.DermodaWorm, PowerupType.WantedPoster]),
            PowerupType.Gasoline,
            PowerupType.Matchstick,
        ];
}
