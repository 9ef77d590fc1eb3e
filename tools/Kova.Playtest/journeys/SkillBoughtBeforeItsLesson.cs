namespace Kova.Playtest;

/// <summary>
/// The skill tree is open from the first visit to the menu, and a new player has bought its first skill before the
/// first drive was over. When the lesson comes it says that it cannot be shown and marks itself done. The menu is the
/// player's again: the next skill is bought, a run begins, and the lesson does not come back.
/// </summary>
internal static class SkillBoughtBeforeItsLesson
{
    private static MainUIBinding UI => Hub.UI;

    [Journey("skill-bought-before-its-lesson")]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            save.Money(cash: 100);
            save.State.TutorialData.skillTreeComplete = false;
            save.State.MetaSaveData.skillTreeBasicTierLevel = 1;
        });
        story.Play(player =>
        {
            player.ExpectError("First Skill Tree upgrade is Upgraded, cannot show tutorial");
            player.WaitForMenu();
            player.Wait(1f);
            player.Expect(Hub.PlayerState.TutorialData.skillTreeComplete, "the lesson marked done");
            player.Expect(!UI.FeatureUnlockedPopup.Visible, "no announcement of a feature already used");
            player.Expect(UI.ScrollEnabled && !UIState.current.TutorialLockInput, "the menu let go of");
            player.ExpectEqual(UI.Tutorial.PointedAt, null, "what the lesson points at");

            player.Click("page_skills");
            player.Wait(0.8f);
            SkillTreeJourney.Learn(player, SkillTreeJourney.Basic(1));
            player.ExpectEqual(Hub.SkillTree.BasicTierLevel, 2);
            player.StartRun();
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Wait(1f);
            player.Expect(!UI.FeatureUnlockedPopup.Visible, "no lesson at the next start");
            player.ExpectEqual(Hub.SkillTree.BasicTierLevel, 2);
        });
    }
}
