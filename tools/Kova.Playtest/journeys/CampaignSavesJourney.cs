namespace Kova.Playtest;

/// <summary>
/// The saves that the monkey starts from still load as the bots left them, with the backend that they were played
/// against: the stages beaten, the cars won, and the money that the login confirms.
/// </summary>
internal static class CampaignSavesJourney
{
    private static PlayerPersistentState State => GameManager.Instance.PlayerState;

    [Journey("campaign-save-middle")]
    private static void Middle(Story story) => Tell(story, CampaignSaves.Middle, CampaignSaves.MiddleStage);

    [Journey("campaign-save-late")]
    private static void Late(Story story) => Tell(story, CampaignSaves.Late, CampaignSaves.LateStage);

    private static void Tell(Story story, string save, int stages)
    {
        story.StartFrom(save);
        story.Play(player =>
        {
            player.WaitForBoot();
            player.WaitForMenu();
            int cash = State.Cash.Value;
            player.Wait(5f);
            var levels = State.PlayerLevelSaveData;
            player.Expect(
                levels.GetLootingLevelSaveData(Ids.Stage(stages))?.numberOfLootGameBeat > 0,
                $"stage {stages} is beaten"
            );
            player.Expect(State.PlayerCarSaveData.OwnsCar(Ids.Car(2)), "the cars that the stages brought are owned");
            player.Expect(cash > 0 && State.Cash.Value == cash, "the backend keeps the money that the save has");
        });
    }
}
