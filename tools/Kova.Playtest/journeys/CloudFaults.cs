namespace Kova.Playtest;

/// <summary>
/// With the backend failing or stalling at random, and the game killed between plays, cash is earned on the road and
/// spent on skills; once the backend works again the balances on both sides equal what was earned minus what was
/// spent, and the skills learnt are still learnt.
/// </summary>
internal static class CloudFaults
{
    private const int StartingCash = 2000;
    private const int Rounds = 4;

    private static PlayerPersistentState State => Hub.PlayerState;
    private static Cash Cash => State.Cash;
    private static int EarnedMinusSpent => StartingCash + Cash.TotalCashReward - Cash.TotalCashSpend;

    [Journey("cloud-faults")]
    private static void Tell(Story story)
    {
        var skills = story.Remember<int>();
        story.StartFrom(save => save.Money(cash: StartingCash));
        for (int round = 0; round < Rounds; round++)
        {
            int seed = story.Seed * 31 + round;
            story.Play(player =>
            {
                var chance = new Random(seed);
                player.AllowError("PLAYFAB SERVICE: Error");
                player.WaitForMenu();
                Trouble(chance);
                player.Click("page_skills");
                player.Wait(0.8f);
                SkillTreeJourney.Learn(player, SkillTreeJourney.Basic(Hub.SkillTree.BasicTierLevel));
                skills.Value = Hub.SkillTree.BasicTierLevel;
                Trouble(chance);
                player.Expect(Cash.Value == EarnedMinusSpent, "no cash to be lost or doubled by a fault");

                player.Click("page_garage");
                player.Click("garage_drive");
                player.WaitFor(MenuState.GameDriving);
                player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 200, new Driver());
                player.See("Continue", seconds: 15);
                Trouble(chance);
                player.Click("Continue");
                player.WaitForMenu();
                player.CollectRewards();
                Trouble(chance);
                player.Wait((float)chance.NextDouble() * 3f);
                player.Expect(Cash.Value == EarnedMinusSpent, "no cash to be lost or doubled by a fault");
                player.Kill();
            });
        }
        story.Play(player =>
        {
            player.WaitForMenu();
            player.WaitForCloud();
            player.ExpectEqual(Hub.SkillTree.BasicTierLevel, skills.Value);
            player.ExpectEqual(Cash.Value, EarnedMinusSpent);
            player.ExpectEqual(player.BackendBalances(), (EarnedMinusSpent, State.Gold.Value));
        });
    }

    /// <summary>The backend works, fails or stalls, as chance has it.</summary>
    private static void Trouble(Random chance) =>
        Services.Local.Backend.Line.Condition = chance.Next(3) switch
        {
            0 => ServiceCondition.Working,
            1 => ServiceCondition.Failing,
            _ => ServiceCondition.Stalled,
        };
}
