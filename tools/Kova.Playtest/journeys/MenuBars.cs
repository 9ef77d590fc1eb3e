namespace Kova.Playtest;

/// <summary>The bars around the menu: turning its pages, and a drive's cash flying to its balance.</summary>
internal static class MenuBars
{
    private static int CashShown => int.Parse(UI.MenuBar.CoinText.Replace(",", ""));

    [Journey("menu-pages")]
    private static void TurnPages(Story story)
    {
        story.StartFrom(save =>
        {
            save.Car(1).Money(cash: 12345, gold: 40);
            save.State.TutorialData.heroLoadoutComplete = false; // the loadout is still shut
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.See("12,345");
            player.Click("page_loadout");
            player.See("Reach stage 1, room 10 to unlock");
            player.Until(() => !player.Sees("LockedPrompt"), seconds: 5);
            player.Click("page_loadout");
            player.See("LockedPrompt");
            player.ExpectEqual(UI.MainMenuScrollPosition, MainMenuScrollPosition.Home);

            TurnBy("page_skills", MainMenuScrollPosition.SkillTree);
            player.Expect(player.Sees("SkillTreeTokenValueText") && !player.Sees("MenuBar/Scrap"));
            TurnBy(nameof(IMenuBar.OnGoldItemClick), MainMenuScrollPosition.Shop);
            TurnBy("page_garage", MainMenuScrollPosition.Garage);
            player.Click(nameof(IMenuBar.OnPressCarTokenInfo));
            player.Click("ScrapMetal/ok");
            TurnBy("page_home", MainMenuScrollPosition.Home);

            void TurnBy(string button, MainMenuScrollPosition page)
            {
                player.Click(button);
                player.Wait(1f);
                player.Screenshot(page.ToString());
                player.ExpectEqual(UI.MainMenuScrollPosition, page);
            }
        });
    }

    // The garage's upgrades hide the balances of the top bar, but not while a reward flies to them: a quick player can
    // still press the gold and jump to the gold shop. That jump closes the upgrades: the shop keeps its bars, and the
    // player can go back to the garage and home.
    [Journey("garage-upgrades-to-shop-keeps-the-bars")]
    private static void FromGarageUpgrades(Story story)
    {
        story.StartFrom(CampaignSaves.Middle);
        story.Play(player =>
        {
            player.WaitForBoot();
            player.CloseOffers();
            player.Click("page_garage");
            player.See("garage_upgrade");
            Hub.UI.ShowLastReward(new RewardStats { gold = 5 });
            player.Click("garage_upgrade");
            player.Click(nameof(IMenuBar.OnGoldItemClick));
            player.Wait(1f);
            player.Screenshot("gold-shop");
            player.ExpectEqual(UI.MainMenuScrollPosition, MainMenuScrollPosition.Shop);
            player.See(nameof(IMenuBar.OnGoldItemClick));
            player.Click("page_garage");
            player.See("garage_drive");
            player.Click("page_home");
            player.See("Play");
        });
    }

    // The page buttons' marks follow what the player can afford: none at first, and those of the skill tree and of the
    // car in the garage once enough cash and scrap come in, on the next turn of a page.
    [Journey("page-badges")]
    private static void Badges(Story story)
    {
        story.StartFrom(save => save.Car(1));
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(!player.Sees("SkillTreeUpgrade") && !player.Sees("CanUpgrade"), "nothing is affordable");
            player.ExpectEqual(player.Sees("ShopAlert"), UI.Shop.GetAlertGroup().HasValue);

            Hub.PlayerState.Cash.AddCash(new CashReward { debug = 1_000_000 }, rewardImmediately: true);
            Hub.PlayerState.PlayerTokenSaveData.AddCarToken(Ids.Car(1), 100_000, isFromMissionSystem: false);
            player.Click("page_skills");
            player.Wait(1f);
            player.See("SkillTreeUpgrade");
            player.See("CanUpgrade");
            player.Screenshot("badges");
        });
    }

    [Journey("flying-rewards")]
    private static void CountUp(Story story)
    {
        story.StartFrom(save => save.Car(1).Money(cash: 500));
        story.Play(player =>
        {
            player.StartDrive();
            player.Until(() => !DrivingLevelState.currentLevel!.InDriving, seconds: 120, bot: new Driver());
            player.See("Continue", seconds: 15);
            int balance = Hub.PlayerState.Cash.Value;
            player.Expect(balance > 500);
            player.Click("Continue");

            player.Until(() => UIState.current.ShowingRewardParticles, seconds: 10);
            player.ExpectEqual(CashShown, 500);
            player.Until(() => CashShown > 500, seconds: 3);
            player.Screenshot("flying");
            player.Expect(CashShown < balance);
            player.Until(CashIconArrives, seconds: 0.6f);
            player.Until(() => !UIState.current.ShowingRewardParticles, seconds: 2);
            player.ExpectEqual((CashShown, UIState.unrewardedCash), (balance, 0));
        });
    }

    private static bool CashIconArrives()
    {
        var flight = UI.Particles.cashConfig.particles;
        var icons = flight.GetComponent<ParticleSystem>()!;
        var balance = ((RectTransform)flight.TargetTransform!).LocalToScreen(Vector2.Zero);
        foreach (var icon in icons.Particles)
        {
            var place = ((RectTransform)icons.Transform).LocalToScreen(icon.Position.XY);
            if (Vector2.Distance(place, balance) < 40)
                return true;
        }
        return false;
    }
}
