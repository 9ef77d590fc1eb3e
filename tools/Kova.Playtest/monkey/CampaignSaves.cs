namespace Kova.Playtest;

/// <summary>
/// Makes the middle and late saves that the monkey starts from: the bots play the campaign from the first stage, as
/// the balance does, on what they earn, and the profile is kept after the middle stage and after the late one.
/// </summary>
internal static class CampaignSaves
{
    public const string Middle = "middle";
    public const string Late = "late";

    public const int MiddleStage = 5;
    public const int LateStage = 14;

    [Saves("campaign")]
    private static void Tell(Story story)
    {
        var beaten = story.Remember(0);
        var carAttempts = story.Remember(new Attempt?[Ids.CarCount]);
        story.StartFrom();
        for (int stage = 1; stage <= LateStage; stage++)
        {
            int number = stage;
            story.Play(player =>
            {
                if (beaten.Value == number - 1 && Balance.PlayStage(player, number).Finished)
                    beaten.Value = number;
            });
            Balance.VisitGarage(story, carAttempts);
            if (stage == MiddleStage)
                story.Keep(Middle);
        }
        story.Keep(Late);
        story.Prepare(() => Console.WriteLine($"note: the late save has beaten {beaten.Value} stages"));
    }
}
