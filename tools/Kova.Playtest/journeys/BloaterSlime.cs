namespace Kova.Playtest;

/// <summary>The hero paces about in the bloated boss's room: the slime dripping from the ceiling hurts him, and so do the blobs that the boss spits.</summary>
internal static class BloaterSlime
{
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
                var level = BossComponent.instance!.GetComponent<LevelComponent>()!;
                var drips = BossComponent.instance.Transform.Parent!.GetComponentsInChildren<CeilingSlimeShooter>();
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
                // He paces to and fro under the slime, now and then out of the boss's reach, where it spits.
                float until = Time.Now + 150f;
                for (int leg = 0; !(hurtBy.Contains("drip") && hurtBy.Contains("blob")) && Time.Now < until; leg++)
                {
                    var key = leg % 2 == 0 ? Key.D : Key.A;
                    player.Hold(key);
                    player.Wait(leg == 0 ? 2f : 2.5f);
                    player.Release(key);
                    player.Wait(0.5f);
                }
                player.Expect(hurtBy.Contains("drip"));
                player.Expect(hurtBy.Contains("blob"));
                player.Screenshot("bloater-slime");
            }
        );
    }
}
