namespace Kova.Playtest;

/// <summary>The tutorial's announcement, its keyhole with a line beside it, and the cards of a first real drive, after which the car speaks.</summary>
internal static class TutorialPictures
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    [Picture("tutorial")]
    private static void Menu(Story story)
    {
        story.StartFrom(save =>
        {
            save.Money(cash: 2_000);
            save.State.TutorialData.skillTreeComplete = false;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => UI.FeatureUnlockedPopup.Visible);
            Shoot(player, "feature-unlocked");
            player.Click("feature_continue");
            player.Until(() => UI.Tutorial.KeyholeTarget is not null);
            Shoot(player, "keyhole-with-line");
            player.Click(UI.Tutorial.KeyholeTarget!);
            player.Until(() => UI.Tutorial.KeyholeTarget is not null, seconds: 5);
            Shoot(player, "keyhole-on-skill");
        });
    }

    [Picture("tutorial-cards")]
    private static void Cards(Story story)
    {
        story.StartFrom(save =>
        {
            var tutorial = save.State.TutorialData;
            (tutorial.drivingIntroComplete, tutorial.scrapMetalComplete) = (false, false);
        });
        story.Play(player =>
        {
            player.StartDrive();
            player.Until(() => UI.Tutorial.VisibleDrivingInstruction);
            Shoot(player, "card-drive");
            player.Click("popup_button_got_it");
            player.Until(() => UI.Tutorial.VisibleScrapMetalInstruction);
            Shoot(player, "card-scrap");
            player.Click("popup_button_got_it");
            player.Until(() => !UI.Tutorial.VisibleScrapMetalInstruction);
            Shoot(player, "car-speaks");
        });
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
