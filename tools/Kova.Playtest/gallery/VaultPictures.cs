/*
 * Takes a run through the vault in a chosen language, from offer to spin to prize, and then shows
 * a rewarded video's card. English and Spanish differ only in the locale they pass to Tell. The
 * save's single skip ticket pays for the spin, so it must be set before the run starts.
 */
namespace Kova.Playtest;

/// <summary>The vault's offer, its reel and its prize, and the house card that stands in for a video.</summary>
internal static class VaultPictures
{
    /// <summary>Stands in for the run's abilities, which the picture only needs to show.</summary>
    private sealed class Shown(string typeID) : SpecialAbility
    {
        public override string TypeID => typeID;

        /// <summary>
        /// Empty because winning one of these must not change the run.
        /// </summary>
        public override void Apply(SkillLooting skillLooting, PlayerComponents player, float value) { }
    }

    [Picture("vault")]
    private static void English(Story story) => Tell(story, "en");

    [Picture("vault-es")]
    private static void Spanish(Story story) => Tell(story, "es");

    private static void Tell(Story story, string language)
    {
        story.StartFrom(save => save.Stage(1).State.MetaSaveData.adSkipTickets = 1);
        story.Play(player =>
        {
            player.StartRun();
            Hub.LocalizationManager.SelectLocale(language);
            player.Wait(1.5f);
            var run = SkillLooting.Instance;
            // The abilities are replaced before the panel opens, so the reel is filled from this
            // fixed set.
            run.SpecialAbilitySystem.specialAbilities =
            [
                Ability("attack", Icons.Sword),
                Ability("health", Icons.Heart),
                Ability("defence", Icons.Shield),
                Ability("attackspeed", Icons.Bolt),
                Ability("critchance", Icons.Target),
            ];
            Hub.UI.VaultPanel.TryShow();
            Shoot(player, "vault-offer", after: 1f);
            player.Click("vault_ticket");
            player.Wait(2.2f);
            // Taken without Shoot, whose extra wait and layout check don't suit a reel still in
            // motion.
            player.Screenshot("vault-spinning");
            player.Until(() => !Hub.UI.VaultPanel.SlotMachine!.IsSpinning, seconds: 5);
            Shoot(player, "vault-won", after: 0.8f);
            player.Click("vault_continue");
            // The vault must have let go of the screen before the video is asked for.
            player.Expect(!LootingPauseState.workstationUIVisible);

            player.Until(() => Hub.AdNetworkFacade.RewardVideoAvailable, seconds: 5);
            Hub.AdNetworkFacade.ShowRewardedVideo(null, null, null, "Workstation");
            Shoot(player, "ad-card", after: 1.5f);
            // At least 1.5 + 4 = 5.5 seconds after the video was asked for, the card has reached
            // its finished state and can be closed.
            Shoot(player, "ad-card-done", after: 4f);
            player.Click("Close");
        });
    }

    private static SpecialAbility Ability(string typeID, Sprite icon)
    {
        var ability = new Shown(typeID);
        ability._icon = icon;
        return ability;
    }

    private static void Shoot(Player player, string name, float after = 0.5f)
    {
        player.Wait(after);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
