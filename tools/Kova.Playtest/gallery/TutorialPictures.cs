namespace Kova.Playtest;

/// <summary>
/// The tutorial as a player reads it: each feature's announcement, the keyhole with and without a line, the cards of
/// the drives, the hero screen's and the tech parts' cards, the heroes' introduction and the garage's arrows.
/// </summary>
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
            player.ExpectLineClearOfKeyhole();
            Shoot(player, "keyhole-with-line");
            player.Click(UI.Tutorial.KeyholeTarget!);
            player.Until(() => UI.Tutorial.KeyholeTarget is not null, seconds: 5);
            player.ExpectLineClearOfKeyhole();
            Shoot(player, "keyhole-on-skill");
            ExpectRingAcrossNoWords(player);
            // The skill's popup, and its button to buy the first level, lit in its turn.
            var skill = UI.Tutorial.KeyholeTarget;
            for (
                int step = 0;
                step < 8 && UI.Tutorial.KeyholeTarget is var lit && (lit is null || lit == skill);
                step++
            )
            {
                player.TakeTutorialStep();
                player.Wait(0.3f);
            }
            player.Expect(UI.Tutorial.KeyholeTarget is not null, "a keyhole on the skill's popup");
            Shoot(player, "keyhole-on-buy");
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
            Card(player, () => UI.Tutorial.VisibleDrivingInstruction, "card-drive");
            Card(player, () => UI.Tutorial.VisibleScrapMetalInstruction, "card-scrap");
            player.Until(() => !UI.Tutorial.VisibleScrapMetalInstruction);
            Shoot(player, "car-speaks");
        });
    }

    [Picture("tutorial-car-cards")]
    private static void CarCards(Story story)
    {
        story.StartFrom(save =>
        {
            save.Car(1, (CarUpgradeType.Boost, 1), (CarUpgradeType.Gun, 1));
            var tutorial = save.State.TutorialData;
            (tutorial.vehicleBoost, tutorial.vehicleWeapon) = (
                TutorialData.TutorialState.Available,
                TutorialData.TutorialState.Available
            );
        });
        story.Play(player =>
        {
            player.StartDrive();
            Card(player, () => UI.Tutorial.VisibleBoostInstruction, "card-boost");
            player.Until(() => UI.Tutorial.VisibleWeaponInstruction);
            Shoot(player, "card-weapon");
        });
    }

    /// <summary>The hero screen's cards, from the first look at heroes to the first level bought.</summary>
    [Picture("tutorial-heroes")]
    private static void Heroes(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(7).Money(cash: 5_000);
            save.State.PlayerTokenSaveData.heroFood = 400;
            save.State.PlayerTokenSaveData.AddHeroToken("hero_001", 30); // enough for his second star
            save.State.PlayerHeroSaveData.HistoryAwardClaimed = true;
            var tutorial = save.State.TutorialData;
            (tutorial.heroFTUEPart1Complete, tutorial.heroFTUEPart2Complete) = (false, false);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            FollowShooting(player, "Hint1", "Hint2", "Hint3", "Hint4", "Hint5", "Hint6");
            player.Expect(Hub.TutorialData.heroFTUEPart2Complete, "the hero screen's lessons to run to their end");
        });
    }

    [Picture("tutorial-tech-parts")]
    private static void TechParts(Story story)
    {
        story.StartFrom(save =>
        {
            save.TechPartsOpen();
            save.State.PlayerEquipmentSaveData.RewardTechPart(
                save.State.UserSettingsSaveData,
                "techpart_attack_01",
                EquipmentRarity.Common
            );
            var tutorial = save.State.TutorialData;
            (tutorial.seenTechPartsUnlocked, tutorial.techPartsItemFTUEComplete) = (false, false);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            FollowShooting(player, "SlotsHint", "MergeHint");
            player.Expect(Hub.TutorialData.techPartsItemFTUEComplete, "the tech parts' lesson to run to its end");
        });
    }

    /// <summary>Heroes open late in a player's game: what the stages' crates paid before then is handed over at once.</summary>
    [Picture("tutorial-hero-introduction")]
    private static void HeroIntroduction(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(7);
            save.State.TutorialData.receivedFirstHeroFood = false;
            for (int stage = 1; stage < 7; stage++)
                save.State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(stage))!.numberOfRewardClaimed = 3;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.See("heroes_introduction", seconds: 10);
            player.Expect(UI.HeroIntroductionPopup.RewardItems.Count > 1, "posters in the award beside the food");
            Shoot(player, "hero-introduction");
        });
    }

    /// <summary>After a first drive that failed, the garage shows the fuel upgrade and then points at the way back out.</summary>
    [Picture("tutorial-garage")]
    private static void Garage(Story story)
    {
        story.Play(player =>
        {
            player.WaitForBoot();
            player.FailTheFirstDriveAndLeave();
        });
        story.Play(player =>
        {
            player.WaitForBoot();
            player.WaitForMenu();
            player.FollowTutorial(expected: true);
            player.Expect(UI.GarageContext.VisibleDriveButtonArrows, "the drive button pointed at");
            player.Press(Key.Escape);
            player.Until(() => !UI.UpgradeContext.UpgradePanelVisible, seconds: 3);
            Shoot(player, "drive-arrows");
            ExpectArrowsClearOfCarStats(player);
        });
    }

    /// <summary>Every feature's announcement, alone and beside a line; the first boss's, beside the line that closes it, is played for real.</summary>
    [Picture("tutorial-announcements")]
    private static void Announcements(Story story)
    {
        story.StartFrom(save => save.Money(cash: 100));
        story.Play(player =>
        {
            player.WaitForMenu();
            player.SettleOnHomePage();
            foreach (var feature in Enum.GetValues<FeatureManager.Feature>())
            {
                if (feature == FeatureManager.Feature.FirstBossDefeated)
                    continue;
                UI.FeatureUnlockedPopup.Show(Hub.FeatureManager[feature]);
                Shoot(player, $"feature-{feature}");
                // Should a line be said beside it, it still reads whole.
                UI.DialogPopup.ShowDialog("ftue_defeated_boss");
                player.Wait(1.2f);
                player.ExpectTidyLayout();
                player.ExpectAnnouncementClearOfDialogue();
                UI.DialogPopup.HideDialog();
                player.Wait(0.4f);
                player.Press(Key.Enter);
                player.Until(() => !UI.FeatureUnlockedPopup.Visible, seconds: 2);
            }
        });
    }

    [Picture("tutorial-boss")]
    private static void Boss(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(2);
            save.State.TutorialData.firstGachaComplete = false;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => UI.FeatureUnlockedPopup.Visible);
            player.WaitForAnnouncementToSettle();
            Shoot(player, "boss-defeated");
            player.Expect(UI.DialogPopup.Visible, "the boss's line beside his announcement");
            player.ExpectAnnouncementClearOfDialogue();
        });
    }

    /// <summary>Does what the tutorial asks until it lets go, and shoots each of these widgets the first time it shows.</summary>
    private static void FollowShooting(Player player, params string[] cards)
    {
        player.Until(() => TutorialSteps.Guiding, seconds: 20);
        var shot = new HashSet<string>();
        for (int step = 0; step < 300 && (TutorialSteps.Guiding || UI.DialogPopup.Visible); step++)
        {
            player.TakeTutorialStep();
            for (int beat = 0; beat < 4; beat++)
            {
                player.Wait(0.1f);
                if (cards.FirstOrDefault(Shows) is { } card && shot.Add(card))
                    Shoot(player, card.ToLowerInvariant());
            }
        }
        player.Expect(shot.Count == cards.Length, $"each card shown, but only {string.Join(", ", shot)} were");
    }

    /// <summary>The first visit shows the car's figures beside the upgrades: the keys to the other cars, caps and all, keep clear of them.</summary>
    private static void ExpectArrowsClearOfCarStats(Player player)
    {
        var stats = Sight.Matching("CarStats").Single(rect => rect.GameObject.ActiveInHierarchy).ScreenRect;
        var arrows = new[] { nameof(IGarageContext.LeftButtonPressed), nameof(IGarageContext.RightButtonPressed) }
            .SelectMany(Sight.Matching)
            .Where(rect => rect.GameObject.ActiveInHierarchy)
            .ToList();
        player.Expect(arrows.Count > 0, "an arrow to the other cars");
        var overlapping = arrows
            .SelectMany(arrow => arrow.GetComponentsInChildren<Graphic>())
            .Where(graphic => graphic.GameObject.ActiveInHierarchy && graphic.RectTransform.ScreenRect.Overlaps(stats))
            .Select(graphic => graphic.Transform.Path)
            .ToList();
        player.Expect(
            overlapping.Count == 0,
            $"the arrows clear of the car's figures, but {string.Join(", ", overlapping)} lie on them"
        );
    }

    private static bool Shows(string widget) => Sight.Matching(widget).Any(rect => rect.GameObject.ActiveInHierarchy);

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }

    /// <summary>A driving card: photographed once it shows, then put away as a player does.</summary>
    private static void Card(Player player, Func<bool> shown, string name)
    {
        player.Until(shown);
        Shoot(player, name);
        player.Click("popup_button_got_it");
    }

    // The keyhole's gold ring may go round a word or pass it by, but never run through it: the skill's number under
    // its node stays readable.
    private static void ExpectRingAcrossNoWords(Player player)
    {
        var ring = GameObject.Find("Ring")!.GetComponent<RectTransform>()!.ScreenRect;
        var inside = ring.Grown(-4);
        var crossed = Sight
            .Texts()
            .Where(text => Sight.CanSee(text.RectTransform) || Sight.IsDrawn(text.RectTransform))
            .Where(text =>
                Sight.InkOf(text) is var ink
                && ink.Overlaps(ring)
                && !(inside.Contains(ink.Min) && inside.Contains(ink.Max))
            )
            .Select(Sight.Words);
        player.Expect(
            !crossed.Any(),
            $"the keyhole's ring across no words, but it crosses {string.Join(", ", crossed)}"
        );
    }
}
