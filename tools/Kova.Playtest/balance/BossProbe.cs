namespace Kova.Playtest;

/// <summary>
/// Each boss in the room of its stage, fought twice: once by the balance's fighter, once by a hero who stands where he
/// comes in and only shoots. For each phase it prints how often each of the boss's attacks (and its helpers') started,
/// and how often and how hard each of them hit the hero, a minute: whether a boss fights at the pace its attacks are
/// made for, and whether its blows land on a hero who stands in them.
/// </summary>
internal static class BossProbe
{
    private const float Longest = 150f; // seconds of a fight before it is cut short

    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;

    [Balance("bosses")]
    private static void Probe(Story story)
    {
        foreach (var (name, room) in BossRooms.All)
        foreach (bool still in (bool[])[false, true])
        {
            var stage = StageRooms.All.First(stage => stage.BossHash == name.GetHashCodeEquivalent());
            story.PlayRoom(
                setup => setup.In(room).DressedAsStage(stage.Number).Hero(health: 100000, attack: 30).Wave(),
                player =>
                {
                    player.Until(() => LootingPauseState.showingBossIntroOrDeath, seconds: 20);
                    player.Until(() => Fighting && !LootingPauseState.showingBossIntroOrDeath, seconds: 30);
                    var tally = new Tally(
                        still ? null : new Fighter { TakesDoors = false, Reflexes = Reflexes.Decent }
                    );
                    foreach (
                        var phase in BossComponent
                            .instance!.GetComponent<HealthMonitor>()!
                            ._healthPercentageChangePositions
                    )
                        phase.onAction.AddListener(tally.NextPhase);
                    Hero.health.onDamaged.AddListener(tally.OnHurt);
                    player.PlayUntil(() => LootingPauseState.showingBossIntroOrDeath || !Hero.IsValid, Longest, tally);
                    tally.NextPhase();
                    Console.WriteLine(tally.Report($"{name}, {(still ? "standing" : "fighter")}"));
                }
            );
        }
    }

    /// <summary>Counts as it plays: it hears every enemy attack that starts, and every hit on the hero.</summary>
    private sealed class Tally(IBot? bot) : IBot
    {
        private readonly HashSet<AttackStatsComponent> _heard = [];
        private readonly List<(
            float Seconds,
            Dictionary<string, int> Attacks,
            Dictionary<string, (int, float)> Hits
        )> _phases = [];
        private Dictionary<string, int> _attacks = [];
        private Dictionary<string, (int Count, float Damage)> _hits = [];
        private float _phaseStart = Time.Now;

        public void Act(Player player)
        {
            foreach (var stats in AttackStatsComponent.instances)
            {
                if (stats.GetComponentInParent<TeamComponent>() is not { team: Team.Enemy } || !_heard.Add(stats))
                    continue;
                string who = Clean(stats.GameObject.Name);
                stats.onStartAttack.AddListener(context => Count(_attacks, $"{who} {context.attack?.AttackBehaviour}"));
            }
            bot?.Act(player);
        }

        public void NextPhase()
        {
            _phases.Add((Time.Now - _phaseStart, _attacks, _hits));
            (_attacks, _hits, _phaseStart) = ([], [], Time.Now);
        }

        public void OnHurt(DamageSystem.DamageResult hit)
        {
            if (hit.damageAppliedValue <= 0f)
                return;
            string source = Wounds.SourceOf(hit);
            var (count, damage) = _hits.GetValueOrDefault(source);
            _hits[source] = (count + 1, damage + hit.damageAppliedValue);
        }

        public string Report(string title)
        {
            var lines = new List<string> { $"note: {title}" };
            foreach (var (index, (seconds, attacks, hits)) in _phases.Index())
            {
                float minutes = Math.Max(seconds, 1f) / 60f;
                string started = string.Join(
                    ", ",
                    attacks
                        .OrderBy(each => each.Key)
                        .Select(each => $"{each.Key} {each.Value} ({each.Value / minutes:0.0}/min)")
                );
                string landed = string.Join(
                    ", ",
                    hits.OrderBy(each => each.Key)
                        .Select(each =>
                            $"{each.Key} {each.Value.Item1} ({each.Value.Item1 / minutes:0.0}/min, {each.Value.Item2:0} hp)"
                        )
                );
                lines.Add(
                    $"note:   phase {index} ({seconds:0} s): attacks {started}; hits {(landed == "" ? "none" : landed)}"
                );
            }
            return string.Join('\n', lines);
        }

        private static void Count(Dictionary<string, int> counts, string key) =>
            counts[key] = counts.GetValueOrDefault(key) + 1;

        private static string Clean(string name) => name.Replace("(Clone)", "").Trim();
    }
}
