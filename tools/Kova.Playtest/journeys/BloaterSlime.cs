namespace Kova.Playtest;

/// <summary>The hero stands still in the bloated boss's room: the slime dripping from the ceiling hurts him, and so do the blobs that the boss spits.</summary>
internal static class BloaterSlime
{
    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting =>
        Hero.IsValid && LootingTime.inGameplay && !LootingPauseState.showingBossIntroOrDeath;

    [Journey("bloater-slime")]
    private static void Tell(Story story)
    {
        var stage = StageRooms.All.First(stage => stage.BossHash == BossRooms.Bloated.GetHashCodeEquivalent());
        story.PlayRoom(
            setup =>
                setup
                    .In(BossRooms.All[BossRooms.Bloated])
                    .DressedAsStage(stage.Number)
                    .Hero(health: 100000, attack: 1)
                    .Wave(),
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
                player.Until(() => hurtBy.Contains("drip") && hurtBy.Contains("blob"), seconds: 90);
                player.Screenshot("bloater-slime");
            }
        );
    }
}
