namespace Kova.Tests;

public sealed class ChoicePanelTests : PowerupTest
{
    public ChoicePanelTests() => Stock(Six);

    private PowerupSelection Panel => Hub.UI.GameLooting.PowerupSelection;
    private MerchantRewardSelection Van => Hub.UI.GameLooting.MerchantRewardSelection;
    private BasePowerup[] Offered => [.. Panel.StandardCandidateList.Select(card => card.Powerup)];

    // Switched off and bound to nothing as the loading screen lifted, the panel had none of its cards baked: its first
    // cards, in play, found no room on the pages sized to the lift's art, and one of them gave way to a copy, 11 MB of
    // cards baked in play beside it. What every offer shows, whatever it deals, is baked at the lift: what is left to
    // bake as they come is the faces in the colours dealt, with the cards' words and small icons.
    [Fact]
    public void ALevelsLoadingScreenBakesWhatEveryOfferShowsSoTheFirstOfferBakesOnlyTheFacesItDeals()
    {
        Screen.Resize(1280, 720);
        var screen = Widgets.ScreenCanvas("UI", PowerupScreen.Make()).BoundTo(Hub.UI).Spawn();
        Rendering.Device = new RecordingDevice();
        try
        {
            Preloading.LoadingScreenShown();
            Template.Named("preloader").With<ArtPreloader>().Spawn();
            Frames();
            Preloading.BakeScenesAndRelease();
            Rendering.DrawFrame();
            long lifted = Texture.QueuedBytes;

            Panel.ShowLevelUpReward();
            for (int frame = 0; frame < 60; frame++)
            {
                Frames();
                Rendering.DrawFrame();
            }
            var drawn = screen.GetComponentsInChildren<Image>().Where(image => image.DrawnFrom is not null).ToList();
            Assert.Contains(drawn, image => image.Sprite?.Name == "window");
            // The rays behind the cards take a texture of their own, as they come, and no room on a page.
            long alone = drawn
                .Select(image => image.DrawnFrom!)
                .Where(texture => !texture.IsAtlasPage)
                .Distinct()
                .Sum(texture => 4L * texture.Width * texture.Height);
            // Each face dealt, baked as it is dealt in from 0.6 of its size, half an octave above that as it grows, and
            // at its own size, each a fine step above at most.
            double faces = drawn
                .Where(image => image.Sprite?.Name is "window" or "frame" or "plate")
                .DistinctBy(image => image.Sprite)
                .Sum(image =>
                {
                    var size = ((RectTransform)image.Transform).ScreenRect.Size;
                    return 4.0 * (size.X + 2) * (size.Y + 2) * (0.6 * 0.6 * (1 + 2) + 1) * 1.19;
                });
            Assert.InRange(Texture.QueuedBytes - lifted - alone, 0, faces + (256 << 10));
        }
        finally
        {
            Rendering.Device = null;
        }
    }

    [Fact]
    public void OnlyTheFirstDeliberatePressCounts()
    {
        Panel.ShowLevelUpReward();
        Panel.StandardCandidateList[0].OnPowerupItemSelect();
        Assert.True(LootingPauseState.isInPowerupSelection);

        Pick(1, 2);

        Assert.Equal([Offered[1]], Powerups.EnabledPowerups);
        Assert.False(LootingPauseState.isInPowerupSelection);
    }

    [Fact]
    public void AGoldenOfferWaitsForEveryCard()
    {
        Powerups.GoldenEggPowerupCount = 3;
        Panel.ShowLevelUpReward();

        Pick(0, 1, 1);
        Assert.True(Panel.Visible);
        Pick(2);

        Assert.Equal((3, 0, false), (Powerups.EnabledPowerups.Count, Powerups.GoldenEggPowerupCount, Panel.Visible));
    }

    [Fact]
    public void ABonusOfferFollowsThePickOnce()
    {
        Powerups.levelUpBonusPowerup = new() { bonusChance = 1f, maxBonusCount = 1 };
        Panel.ShowLevelUpReward();

        Pick(0);
        Assert.True(Panel.Visible);
        Pick(0);

        Assert.Equal((2, false), (Powerups.TotalPowerupEnabled, Panel.Visible));
    }

    [Fact]
    public void TheLastRerollDealsOtherCardsAndHidesItsButton()
    {
        Stats.remainingPowerupRerolls = 1;
        Panel.ShowLevelUpReward();
        BasePowerup[] before = Offered;
        Assert.True(Panel.Reroll.Visible);

        Reroll();

        Assert.Empty(Offered.Intersect(before));
        Assert.Equal((0, false), (Stats.remainingPowerupRerolls, Panel.Reroll.Visible));
    }

    [Fact]
    public void ARerollWithTooFewCardsCostsNothingAndBlocksNothing()
    {
        Stats.remainingPowerupRerolls = 1;
        Powerups.IgnoredPowerupTypes.Add(Six[0]);
        Panel.ShowLevelUpReward();
        BasePowerup first = Offered[0];

        Reroll();
        Pick(0);

        Assert.Equal((1, 1), (Stats.remainingPowerupRerolls, first.Level));
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    public void TheMerchantGivesHisFreeAndPaidCardsOnLeaving(bool doubled, bool plusCard, int cards)
    {
        if (doubled)
            SkillLooting.context.activePerkTypes.Add(PerkType.DoubleMerchantItems);
        Van.ShowMerchantReward();
        Seconds(0.3f);
        Van.CandidateList[0].OnPanelClick();
        if (plusCard)
        {
            UnbiasedTime.Instance.Initialise();
            Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
            Frames(6);
            State.MonthlyCardSaveData.Plus.Purchase(Now);
            Van.OnPressRewardVideo();
        }
        Van.CandidateList[1].OnPanelClick();
        Van.CandidateList[2].OnPanelClick();
        Assert.Equal(0, Powerups.TotalPowerupEnabled);

        Van.OnPressContinue();

        Assert.Equal(
            (cards, plusCard, false),
            (Powerups.TotalPowerupEnabled, Run.merchantState.videoAdRewardConsumed, Van.Visible)
        );
    }

    private void Reroll()
    {
        Seconds(0.3f);
        Panel.Reroll.OnPress();
        Seconds(0.3f);
    }

    private void Pick(params int[] places)
    {
        Seconds(0.3f);
        foreach (int place in places)
            Panel.StandardCandidateList[place].OnPowerupItemSelect();
        Seconds(0.6f);
    }
}
