namespace Kova.Playtest;

/// <summary>
/// The hero goes to be hit in the bloated boss's room: he stands under the drip of slime that is about to fall from the
/// ceiling, and where the blobs that the boss spits come down. Both hurt him.
/// </summary>
internal static class BloaterSlime
{
    private const float SpitFlight = 1.5f; // seconds in which a blob spat has surely come down
    private const float OutOfReach = 5f; // how far from the boss he waits for it to spit, beyond its blows

    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting =>
        Hero.IsValid && LootingTime.inGameplay && !LootingPauseState.showingBossIntroOrDeath;

    [Journey("bloater-slime")]
    private static void Tell(Story story)
    {
        story.PlayBossRoomUnharmed(
            BossRooms.Bloated,
            player =>
            {
                player.Until(() => Fighting, seconds: 40);

                // Six drips, each made from the boss's levelled drip, so each deals its row's ceiling slime damage.
                var boss = BossComponent.instance!;
                var level = boss.GetComponent<LevelComponent>()!;
                var drips = boss.Transform.Parent!.GetComponentsInChildren<CeilingSlimeShooter>();
                player.ExpectEqual(drips.Length, 6);
                float dealt = level.StatsRow!.CustomShootingAttacks![BloaterBoss.CeilingSlimeAttack];
                foreach (var drip in drips)
                    player.Expect(MathF.Abs(drip.slimeShooter.Damage - dealt) < 0.01f);
                var hurtBy = new HashSet<string>();
                Hero.health.onDamaged.AddListener(hit =>
                {
                    if (hit.normalDamageApplied <= 0f)
                        return;
                    if (hit.attacker?.GetComponent<CeilingSlimeShooter>() is not null)
                        hurtBy.Add("drip");
                    else if (hit.damageComponent?.GetComponent<BulletsBehaviour>() is not null)
                        hurtBy.Add("blob");
                });

                // Where the blobs spat last will come down: each gun is aimed anew as it spits.
                var spat = new List<(float X, float At)>();
                foreach (var blobs in boss.GetComponent<BloatedZombieAI>()!._blobShootings)
                {
                    var gun = blobs.shootingComponent;
                    gun.onShoot.AddListener((_, _, _) => spat.Add((gun.noAimStats.targetPosition.X, Time.Now)));
                }
                // A drop falls straight down, and the drip that let it go hands on to another at once.
                // Each leaves from where its drip hung as it swelled.
                var drops = new List<GameObject>();
                int strays = 0;
                foreach (var drip in drips)
                {
                    float hung = 0f;
                    drip.slimeShooter.onPreShootBulletEvent.AddListener(() => hung = drip.Transform.Position.X);
                    drip.slimeShooter.onShootBulletEvent.AddListener(drop =>
                    {
                        drops.Add(drop);
                        strays += MathF.Abs(drop.Transform.Position.X - hung) > 0.05f ? 1 : 0;
                    });
                }
                Vector2 Feet() => Hero.rigidbody.Position;
                float? Nearest(IEnumerable<float> places) =>
                    places.Any() ? places.MinBy(x => MathF.Abs(x - Feet().X)) : null;
                float? Place()
                {
                    drops.RemoveAll(drop => !drop.ActiveInHierarchy || drop.Transform.Position.Y < Feet().Y);
                    if (!hurtBy.Contains("drip") && drops.Count > 0)
                        return Nearest(drops.Select(drop => drop.Transform.Position.X));
                    if (
                        !hurtBy.Contains("blob")
                        && spat.FindLast(blob => blob.At > Time.Now - SpitFlight) is { At: > 0f } blob
                    )
                        return blob.X;
                    // The drip that falls next is the one whose attack runs; after a landing, all of them.
                    if (!hurtBy.Contains("drip"))
                        return Nearest(
                            drips.Where(drip => drip.attackComponent.Enabled).Select(drip => drip.Transform.Position.X)
                        );
                    // Beyond its blows it spits: he waits there, on the side with the more room.
                    float from = boss.Transform.Position.X;
                    var room = SkillLooting.Instance.CurrentRoomInstance!.CameraConfinerBoundingShape.Bounds;
                    return from - room.Min.X > room.Max.X - from ? from - OutOfReach : from + OutOfReach;
                }
                var stepper = new Stepper(Place);
                player.Until(() => hurtBy.Contains("drip"), seconds: 60, bot: stepper);
                player.Until(() => hurtBy.Contains("blob"), seconds: 60, bot: stepper);
                player.ExpectEqual(strays, 0);
                player.Screenshot("bloater-slime");
            }
        );
    }
}
