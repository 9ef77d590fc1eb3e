namespace Kova.Authoring;

/// <summary>Deals the roster into the waves of a stage. The same stage always gets the same waves.</summary>
internal static class Waves
{
    private const int BossRoom = 30;
    private const int RoomsPerMiniboss = 10;
    private const int KindsPerStage = 6;
    private const float SecondsPerWave = 15;

    // From this stage on all kinds are known, and a stage's cast is drawn to ask what the others ask: the harm of its
    // waves for their budget (see HarmPerBudget) lies within a band around the campaign's. The band is narrow enough
    // that no stage asks half as much again as its neighbour, and wide enough that stages still differ in their kinds.
    private const int EvenFrom = 6;
    private const double EvenHarm = 0.66;
    private const double HarmBand = 0.15;
    private const int MostDraws = 200;

    public static IEnumerable<T> Of<T>(int stage, int stageColumn, IReadOnlyList<EnemyKind> cast)
        where T : EnemySpawnRow, new()
    {
        var random = new RandomStream(stage);
        foreach (int room in Figures.Between(1, BossRoom - 1))
        {
            int waves = WaveCount(stage, room);
            var inRoom = new Dictionary<EnemyKind, int>();
            foreach (int wave in Figures.Between(1, waves))
            {
                var met = cast.Where(kind =>
                    kind.IsMetBy(stage, room) && inRoom.GetValueOrDefault(kind) < kind.MostInARoom
                );
                var counts = Deal([.. met], stage, room, random, inRoom);
                int total = (int)counts.Values.Sum();
                yield return new T
                {
                    name = $"s{stageColumn:00}_r{room:00}_w{wave}",
                    Stage = stageColumn,
                    Room = room,
                    MinCount = total,
                    MaxCount = total,
                    Level = Level(room),
                    Wave = wave,
                    WaveTime = wave < waves ? SecondsPerWave : 0,
                    Experience = Experience(room) / waves,
                    WeightCount = true,
                    SpawnConfig = counts,
                };
            }
        }
        yield return BossRow<T>(stageColumn);
    }

    /// <summary>
    /// A stage's newcomers, some old acquaintances and the minibosses. The plainest kind is in all of them. Once all
    /// kinds are known, the old acquaintances are drawn again until the stage asks about as much of the hero as the
    /// others: a stage that drew rollers, nesting bombs and sentries together held a hero for a dozen runs while its
    /// neighbours, which drew sprinters and miners, fell at the first.
    /// </summary>
    public static IReadOnlyList<EnemyKind> CastOf(int stage)
    {
        var random = new RandomStream(-stage);
        var known = EnemyRoster.All.Where(kind => kind.FirstStage <= stage).ToList();
        var normal = known.Where(kind => kind.Role == EnemyRole.Normal).ToList();
        var minibosses = known.Where(kind => kind.Role == EnemyRole.Miniboss).ToList();
        IReadOnlyList<EnemyKind> Draw()
        {
            var featured = normal.OrderBy(kind => kind == normal[0] || kind.FirstStage == stage ? -1 : random.Value);
            return [.. featured.Take(KindsPerStage), .. minibosses];
        }

        var cast = Draw();
        for (int draw = 1; stage >= EvenFrom && Math.Abs(HarmPerBudget(stage, cast) / EvenHarm - 1) > HarmBand; draw++)
        {
            if (draw == MostDraws)
                throw new InvalidOperationException(
                    $"No cast of stage {stage} in {draw} draws asks what the others ask"
                );
            cast = Draw();
        }
        return cast;
    }

    /// <summary>
    /// What a stage's waves take from the hero, in hundredths of his health, for each unit of their budget: the harm
    /// of each kind dealt, its minibosses' included, over the budget of all its rooms but the boss's.
    /// </summary>
    private static double HarmPerBudget(int stage, IReadOnlyList<EnemyKind> cast)
    {
        var harm = cast.ToDictionary(kind => kind.LibraryIndex, kind => kind.Harm);
        var waves = Of<EnemySpawnConfig>(stage, stage, cast).Where(wave => wave.SpawnConfig is not null).ToList();
        double dealt = waves.Sum(wave => wave.SpawnConfig!.Sum(entry => harm[entry.Key] * entry.Value));
        double budget = waves.Sum(wave => Budget(stage, wave.Room));
        return dealt / budget;
    }

    /// <summary>The boss stands in its room already. Its row is empty, but without one it would not be levelled.</summary>
    private static T BossRow<T>(int stageColumn)
        where T : EnemySpawnRow, new() =>
        new()
        {
            name = $"s{stageColumn:00}_r{BossRoom}_w1",
            Stage = stageColumn,
            Room = BossRoom,
            Level = Level(BossRoom),
            Wave = 1,
            WeightCount = true,
        };

    private static int Level(int room) => (room - 1) / 3;

    private static bool IsMinibossRoom(int room) => room % RoomsPerMiniboss == 0;

    private static int WaveCount(int stage, int room) =>
        IsMinibossRoom(room) || room <= (stage == 1 ? 7 : 3) ? 1
        : room > 20 && room % 2 == 1 ? 3
        : 2;

    // Multiples of 6, so that two or three waves share it evenly.
    private static int Experience(int room) => (IsMinibossRoom(room) ? 24 : 12) + 6 * (room / 6);

    private static double Budget(int stage, int room) => 2 + room / 10.0 + Math.Min(stage - 1, 12) / 6.0;

    /// <summary>
    /// Two of the minibosses in turn, one in the tenth room and one in the twentieth. From the stages of even casts the
    /// one that costs the hero more comes second, once he has grown in the run: a queen's brood or a scientist's lasers
    /// in the tenth room ended more runs there than in any room but the boss's.
    /// </summary>
    private static EnemyKind MinibossOf(int stage, int room, List<EnemyKind> minibosses)
    {
        EnemyKind[] pair = [minibosses.InTurn(2 * stage + 1), minibosses.InTurn(2 * stage + 2)];
        if (stage >= EvenFrom)
            pair = [.. pair.OrderBy(kind => kind.Harm)];
        return pair[room / RoomsPerMiniboss - 1];
    }

    /// <param name="inRoom">How many of each kind the room's waves have had so far; the dealt ones are added.</param>
    private static OrderedDictionary<int, float> Deal(
        List<EnemyKind> met,
        int stage,
        int room,
        RandomStream random,
        Dictionary<EnemyKind, int> inRoom
    )
    {
        var normal = met.FindAll(kind => kind.Role == EnemyRole.Normal);
        var minibosses = met.FindAll(kind => kind.Role == EnemyRole.Miniboss);
        var counts = new OrderedDictionary<int, float>();
        double budget = Budget(stage, room);
        if (IsMinibossRoom(room) && minibosses.Count > 0)
        {
            counts[MinibossOf(stage, room, minibosses).LibraryIndex] = 1;
            budget /= 3;
        }

        // A kind leads the waves of the room that introduces it.
        var next = normal.Find(kind => kind.FirstStage == stage && kind.FirstRoom == room);
        while (budget > 0)
        {
            next ??= normal[random.Range(0, normal.Count)];
            counts[next.LibraryIndex] = counts.GetValueOrDefault(next.LibraryIndex) + 1;
            budget -= next.Threat;
            inRoom[next] = inRoom.GetValueOrDefault(next) + 1;
            if (inRoom[next] >= next.MostInARoom)
                normal.Remove(next);
            next = null;
        }
        return counts;
    }
}
