namespace Kova.Playtest;

/// <summary>
/// A hero who stands where he comes in and only shoots, against two spitters, in each room whose floor has blocks: how
/// often he has one of them to shoot at, how often his shots land, and how high his muzzle is while he aims. A spitter
/// lobs its spit over a block; a hero who cannot answer one that stands behind a block is worn down by it.
/// </summary>
internal static class AimProbe
{
    private const int Samples = 40;
    private const float Apart = 0.5f; // seconds between two looks at his target

    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;

    private static IEnumerable<(RoomPlan Plan, Template Room)> RoomsWithBlocks =>
        Layouts
            .Fights.Zip(Rooms.Fights)
            .Concat(Layouts.PitFights.Zip(Rooms.PitFights))
            .Where(room => room.First.Blocks.Any());

    [Balance("aim", Parts = 4)]
    private static void Probe(Story story)
    {
        foreach (var (plan, room) in story.Share(RoomsWithBlocks))
            story.PlayRoom(
                setup => setup.In(room).Hero(health: 100000, attack: 1).Wave(("spitter", 2)),
                player =>
                {
                    player.Until(() => Fighting && LootingEnemy.instances.Count == 2, seconds: 30);
                    int hits = 0;
                    foreach (var enemy in LootingEnemy.instances)
                        enemy.GetComponent<HealthComponent>()!.onDamaged.AddListener(_ => hits++);
                    int seen = 0;
                    int unseen = 0;
                    int worn = 0;
                    var muzzle = new List<float>();
                    for (int sample = 0; sample < Samples; sample++)
                    {
                        float health = Hero.health.HealthValue;
                        player.Wait(Apart);
                        var view = Camera.Main!.View;
                        bool hidden = LootingEnemy.instances.Any(enemy => !view.Contains(enemy.Transform.Position2D));
                        if (hidden && Hero.health.HealthValue < health)
                            worn++;
                        if (Hero.targetingMain.Target is { Enabled: true } target)
                        {
                            seen++;
                            if (!view.Contains(target.TargetPosition.XY))
                                unseen++;
                            muzzle.Add(
                                Hero.weaponSelector.primaryShootImp.SpawnBulletTransform.Position.Y
                                    - Hero.transform.Position.Y
                            );
                        }
                    }
                    float aimedFrom = muzzle.Count > 0 ? muzzle.Order().ElementAt(muzzle.Count / 2) : 0f;
                    float lost = Hero.health.MaxHealthValue - Hero.health.HealthValue;
                    Console.WriteLine(
                        $"note: aim {plan.Name}: a target {seen}/{Samples} ({unseen} off screen), {hits} hits, muzzle {aimedFrom:0.00}, health lost {lost:0} ({worn} looks hurt with a spitter off screen)"
                    );
                }
            );
    }

    /// <summary>
    /// The fighter bot plays a room of each plan on a later stage's waves, and every quarter of a second it is seen
    /// whether the hero's target is off the screen: he should turn to and shoot only what the player can see.
    /// </summary>
    [Balance("aim-view", Parts = 4)]
    private static void View(Story story)
    {
        const int Stage = 20;
        var rooms = Layouts.Fights.Zip(Rooms.Fights).ToArray();
        foreach (var (plan, room) in story.Share(rooms))
            story.PlayRoom(
                setup => setup.In(room).DressedAsStage(Stage).WavesOf(Stage, 18).Hero(health: 100000, attack: 60),
                player =>
                {
                    player.Until(() => Fighting && LootingEnemy.instances.Count > 0, seconds: 30, new Fighter());
                    int looks = 0;
                    int aimed = 0;
                    int unseen = 0;
                    for (int sample = 0; sample < 80 && Fighting; sample++)
                    {
                        player.Wait(0.25f, new Fighter());
                        looks++;
                        if (Hero.targetingMain.Target is not { Enabled: true } target)
                            continue;
                        aimed++;
                        if (!Camera.Main!.View.Contains(target.TargetPosition.XY))
                            unseen++;
                    }
                    Console.WriteLine(
                        $"note: aim-view {plan.Name}: {aimed}/{looks} looks with a target, {unseen} off the screen"
                    );
                }
            );
    }
}
