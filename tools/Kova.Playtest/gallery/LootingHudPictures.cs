/*
 * Photographs the run's interface in two kinds of story, each told once in English and once in
 * Spanish. Tell plays an early stage and fills in by hand the parts that such a stage does not
 * show; TellRevive lets the hero die on a deadly stage and accepts the revive offer. In both, the
 * language is chosen after the run has started, and Shoot checks the layout at every picture.
 */
namespace Kova.Playtest;

/// <summary>The HUD, pause menu and revive offer of a real run, in both languages.</summary>
internal static class LootingHudPictures
{
    private static GameLooting Hud => Hub.UI.GameLooting;

    [Picture("looting-hud")]
    private static void English(Story story) => Tell(story, "en");

    [Picture("looting-hud-es")]
    private static void Spanish(Story story) => Tell(story, "es");

    [Picture("looting-revive")]
    private static void ReviveForGold(Story story) => TellRevive(story, "en", tickets: 0);

    [Picture("looting-revive-es")]
    private static void ReviveForATicket(Story story) => TellRevive(story, "es", tickets: 2);

    private static void Tell(Story story, string language)
    {
        story.StartFrom(save => save.Stage(1));
        story.Play(player =>
        {
            var fighter = new Fighter();
            player.StartRun();
            Hub.LocalizationManager.SelectLocale(language);
            player.Wait(1.5f);
            StageTheRest();
            Shoot(player, "boss", after: 1.8f);
            player.Until(() => Hud.PowerupSelection.Visible, seconds: 120, fighter);
            // The toast was queued by StageTheRest; its picture waits until the powerup selection
            // no longer covers the screen.
            player.Until(() => !Hud.PowerupSelection.Visible && Hud.ToastNotifications.Visible, seconds: 30, fighter);
            Shoot(player, "toast", after: 0.6f);
            player.Until(() => SkillLooting.Instance.CurrentRoomNumber == 4, seconds: 200, fighter);
            player.Wait(3.5f, fighter);
            Shoot(player, "fight", after: 0f);

            player.Press(Key.Escape);
            player.Click("ActivePowerups/Tile");
            Shoot(player, "paused");
            // Opening a powerup's details must leave the run paused, so the time scale is checked
            // along with the panel.
            player.Expect(Time.Scale == 0f && player.Sees("PowerupInfo"));
            player.Click("pause_resume");
        });
    }

    /// <summary>
    /// The ticket count decides the whole path: above zero the hero is revived with a ticket, at
    /// zero with the 120 gold in the save.
    /// </summary>
    private static void TellRevive(Story story, string language, int tickets)
    {
        story.StartFrom(save =>
            save.Stage(Reviving.DeadlyStage).Money(cash: 0, gold: 120).State.MetaSaveData.adSkipTickets = tickets
        );
        story.Play(player =>
        {
            player.StartRun();
            Hub.LocalizationManager.SelectLocale(language);
            // Reckless plays in place of Fighter because this story needs the hero to die.
            player.Until(() => Hub.UI.LootingRevive.Visible, seconds: 600, new Reckless());
            Shoot(player, "revive", after: 2.5f);
            player.Press(tickets > 0 ? Key.V : Key.Enter);
            player.Until(() => Hub.UI.LootingRevive.CurrentReviveState != LootingRevive.ReviveState.WaitingResponse);
            Shoot(player, "revived");
            var health = PlayerComponents.instance.health;
            player.Until(() => !health.InDeath);
            // A ticket gives back half the health and gold all of it: with a maximum of 200, that
            // is 100 or 200. The check comes after the death state has ended, when the new health
            // is in place.
            player.ExpectEqual(health.HealthValue, health.MaxHealthValue * (tickets > 0 ? 0.5f : 1f));
        });
    }

    /// <summary>What an early room never shows.</summary>
    private static void StageTheRest()
    {
        var bar = new GameObject("Boss").AddComponent<HealthBarComponent>();
        // No boss stands behind this bar. The object is switched off and serves only to carry the
        // numbers that are handed to the HUD below.
        bar.GameObject.SetActive(false);
        bar.currentInfo = new()
        {
            lifePercent = 0.6f,
            delayedLifePercent = 0.7f,
            guillotinePercent = 0.1f,
            inRadiationEffect = true,
            radiationStackCount = 3,
            armourRemoved = 4,
        };
        Hud.BossHealthBar.Visible = true;
        Hud.BossHealthBar.Update(bar);
        // Clearing the queue first makes the staged mission notice the one that the toast picture
        // shows.
        Hud.ToastNotifications.Reset();
        Hud.ToastNotifications.QueueMissionNotification(
            Hub.LocalizationManager.GetUILocalizedText("pause_no_gains"),
            2,
            true
        );
    }

    private static void Shoot(Player player, string name, float after = 0.5f)
    {
        player.Wait(after);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
