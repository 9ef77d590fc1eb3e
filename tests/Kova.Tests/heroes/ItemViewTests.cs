/*
 * Checks how owned items are shown: frames and perk rows by rarity, the order and width of the
 * backpack grid, and the layout of item cards and the merge screen. Own puts an item into the
 * player's save and ModelOf wraps it for the grid, so the grid tests run on real save data. Some
 * tests call static helpers on plain values. Others spawn a widget, fill its list, refresh it and
 * then measure the result, in that order, because sizes follow from the models present at the
 * refresh.
 */
using Model = com.quorvane.KOVA.ui.HeroAttachmentItemModel;

namespace Kova.Tests;

public class ItemViewTests : HubTest
{
    private const string Weapon = PlayerStateDefaults.weapon;
    private const string Helmet = TestCatalogue.SGradeHelmet;

    private PlayerEquipmentSaveData Owned => State.PlayerEquipmentSaveData;

    /// <summary>
    /// A tech part is rewarded by a call of its own that takes no level, so the level argument
    /// counts only for the other types.
    /// </summary>
    private EquipmentSaveData Own(string typeID, EquipmentRarity rarity, int level = 0) =>
        typeID == TestCatalogue.TechPart
            ? Owned.RewardTechPart(null, typeID, rarity)!
            : Owned.RewardItem(null, typeID, EquipmentType.Weapon, level, rarity);

    private Model ModelOf(EquipmentSaveData item) =>
        new(
            Hub.EquipmentCollectionData.GetConfig(item.equipmentTypeID),
            item,
            HeroAttachmentItem.Context.HeroLoadoutPanel
        );

    /// <summary>
    /// The plus steps share the frame of their base rarity: EpicPlusOne gives 1 just as Epic does.
    /// The end marker TotalRarityLevel is no real rarity and falls back to frame 0. Both card
    /// classes must give the same answers.
    /// </summary>
    [Theory]
    [InlineData(EquipmentRarity.Rare, 0)]
    [InlineData(EquipmentRarity.Epic, 1)]
    [InlineData(EquipmentRarity.EpicPlusOne, 1)]
    [InlineData(EquipmentRarity.LegendaryPlusTwo, 2)]
    [InlineData(EquipmentRarity.MythicPlusThree, 3)]
    [InlineData(EquipmentRarity.Immortal, 4)]
    [InlineData(EquipmentRarity.TotalRarityLevel, 0)]
    public void ACardIsFramedByItsRarityFamily(EquipmentRarity rarity, int frame)
    {
        Assert.Equal(frame, EquipmentPolaroid.GetVisibleRarity(rarity));
        Assert.Equal(frame, EquipmentItem.GetVisibleRarity(rarity));
    }

    [Fact]
    public void APerkListShowsThePerksUpToMythicLitUpToTheItem()
    {
        // A perk's place in the array is the number of its rarity. Entry 2 is left without a perk
        // to show that an empty one makes no row, and the entries past Mythic that they are cut
        // off.
        var perks = Enumerable
            .Range(0, 12)
            .Select(r =>
                r == 2
                    ? new PerkDefinition()
                    : new PerkDefinition { perkType = PerkType.AddAttackPercentage, floatVals = [0.05f] }
            )
            .ToArray();
        var config = Hub.EquipmentCollectionData.GetEquipmentConfig(Weapon)!;
        config.equipmentPerkConfig = new() { perkConfigs = perks };
        var list = new EquipmentPerksList(Hub);

        list.Populate(config, EquipmentRarity.Epic);

        // Common to Mythic less the empty Rare: eight rows, of which Common, Uncommon and Epic are lit.
        Assert.Equal(8, list.PerksList.Count);
        var colours = HouseSettings.UI.equipmentColours;
        // With Rare left out, row 2 holds Epic, so from here on a row's index is no longer its
        // rarity's number.
        Assert.Equal(colours.GetTextColour(EquipmentRarity.Epic), list.PerksList[2].RarityColor);
        Assert.All(list.PerksList, row => Assert.StartsWith("<color", row.PerkDescription));

        // Refill follows the same rules for rows on a list that the caller owns, but takes the
        // background colour where the list above takes the text colour.
        var refilled = new ContextList<EquipmentPerkItem>();
        EquipmentPerkItem.Refill(refilled, Hub, config, EquipmentRarity.Epic);
        Assert.Equal(8, refilled.Count);
        Assert.Equal(colours.GetBackgroundColour(EquipmentRarity.Epic), refilled[2].RarityColor);

        // A config without perks must also clear the eight rows of the earlier call.
        list.Populate(new AttackTechPartsConfig { equipmentPerkConfig = new() }, EquipmentRarity.Epic);
        Assert.Empty(list.PerksList);
    }

    [Fact]
    public void HeroPerksStopAtTheTopLevelAndKeepTheirRowsAcrossRefreshes()
    {
        // Level 70 lies beyond the top level and must get no row, whatever the hero's current
        // level.
        var data = new HeroPerkData
        {
            levelPerks =
            [
                new()
                {
                    level = 1,
                    perk = new() { perkType = PerkType.AddAttackPercentage, floatVals = [0.1f] },
                },
                new()
                {
                    level = 10,
                    perk = new() { perkType = PerkType.AddHealthPercentage, floatVals = [0.1f] },
                },
                new()
                {
                    level = 70,
                    perk = new() { perkType = PerkType.AddAttackPercentage, floatVals = [0.1f] },
                },
            ],
        };
        var rows = new ContextList<PerkItem>();
        // At level 0 no perk is reached yet, but the rows are there already: the current level
        // does not decide which are listed.
        PerkItem.RefillHeroPerks(rows, Hub, data, currentLevel: 0);
        var first = rows[0];
        PerkItem.RefillHeroPerks(rows, Hub, data, currentLevel: 10);

        Assert.Equal([1, 10], rows.Select(row => row.level));
        // The second refill must update the row objects in place; new ones would fail this check
        // even with equal contents.
        Assert.Same(first, rows[0]);
        // No perk data empties the list instead of leaving the former hero's rows.
        PerkItem.RefillHeroPerks(rows, Hub, null, currentLevel: 10);
        Assert.Empty(rows);
    }

    [Fact]
    public void TheGridOrdersBySlotLevelAndRarity()
    {
        // The four guns and the helmet are built so that pairs differ in what a comparer looks at:
        // weapon is Rare at level 0, rare is Rare at level 4, epic is Epic at level 4. A negative
        // result means that the first argument comes first.
        var (weapon, helmet) = (
            ModelOf(Own(Weapon, EquipmentRarity.Rare)),
            ModelOf(Own(Helmet, EquipmentRarity.Common))
        );
        var (rare, epic) = (
            ModelOf(Own(Weapon, EquipmentRarity.Rare, 4)),
            ModelOf(Own(Weapon, EquipmentRarity.Epic, 4))
        );
        var part = ModelOf(Own(TestCatalogue.TechPart, EquipmentRarity.Common));

        // A higher slot comes first, and among copies the rarer; a tech part counts as the slot after the last.
        Assert.True(Model.SortBySlot(helmet, weapon) < 0);
        Assert.True(Model.SortBySlot(epic, rare) < 0);
        Assert.True(Model.SortBySlot(part, helmet) < 0);
        // Equal levels of one type: the lower rarity first.
        Assert.True(Model.SortByLevel(rare, epic) < 0);
        // Both are Rare, at levels 4 and 0, so here the higher level leads.
        Assert.True(Model.SortByLevel(rare, weapon) < 0);
        // Rarity first, then the S-grade rank.
        Assert.True(Model.SortByRarity(epic, rare) < 0);
        // The descending order turns the slot comparison round: the weapon now comes before the
        // helmet.
        Assert.True(Model.SortBySlotDescending(weapon, helmet) < 0);
        // The two share type and rarity, and level 0 is expected ahead of level 4.
        Assert.True(Model.SortByDefault(weapon, rare) < 0);
    }

    [Fact]
    public void AMergeTakesItsItemsOutOfTheGridAndAddsTheResultAtTheEnd()
    {
        // The grid takes the hub when it is made.
        var root = Hub.GameObject;
        var grid = Widgets
            .VirtualList<HeroAttachmentGrid>(Axis.Vertical, ItemGridCell.Make(), new Vector2(80, 80), lanes: 5)
            .Spawn(root.Transform)
            .GetComponent<HeroAttachmentGrid>()!;
        var items = Enumerable.Range(0, 5).Select(level => Own(Weapon, EquipmentRarity.Common, level)).ToList();
        foreach (var item in items)
            grid.SimpleData.List.Add(ModelOf(item));
        // Owned but not yet in the grid: adding its model is the work of the merge refresh.
        var result = Own(Weapon, EquipmentRarity.Uncommon, 4);

        // The consumed items are named out of grid order, last one first, so the removal must find
        // each by its identity and not by an index that shifts as others go.
        grid.RefreshMergedEquipment([items[4], items[0], items[2]], result);

        Assert.Equal([items[1], items[3], result], grid.SimpleData.Select(model => model.equipmentSaveData));
        Assert.Equal(HeroAttachmentItem.Context.HeroLoadoutPanel, grid.SimpleData[2].context);
        Assert.True(grid.TryGetHeroAttachmentItemModelIndex(result, out int index) && index == 2);
        // An item that was merged away is no longer found, and the index is then reset to -1
        // instead of keeping the 2 from the line before.
        Assert.False(grid.TryGetHeroAttachmentItemModelIndex(items[0], out index));
        Assert.Equal(-1, index);
    }

    /// <summary>
    /// The items stand three to a column and a column takes 110 + 18 = 128, with 40 added once.
    /// Three items would need 168 and get the minimum of 500; 21 items fill seven columns, 936; 40
    /// items need fourteen, 1832, and are held at 1140.
    /// </summary>
    [Theory]
    [InlineData(3, 500)] // one column, and the section never narrower
    [InlineData(21, 7 * (110 + 18) + 40)]
    [InlineData(40, 1140)] // and never wider: the grid scrolls on from there
    public void TheHeroPagesBackpackIsAsWideAsTheItemsThatItIsAboutToShow(int items, float width)
    {
        var page = Widgets.Box().With(out HeroPanelSwipe swipe);
        var root = page.Child(HeroPage.Make(swipe)).Spawn(Hub.GameObject.Transform);
        var grid = root.GetComponentInChildren<HeroAttachmentGrid>()!;
        var section = (RectTransform)grid.Transform.Parent!;
        for (int item = 0; item < items; item++)
            grid.SimpleData.List.Add(ModelOf(Own(Weapon, EquipmentRarity.Common)));

        // As the hero page fills it: models first, then one refresh for them all.
        grid.RefreshView(skipDynamicAdjust: false);

        Assert.Equal(width, section.SizeDelta.X);
        // The layout minimum must follow the size, or a later layout pass could give the section
        // another width.
        Assert.Equal(width, section.GetComponent<LayoutElement>()!.MinWidth);
    }

    // Beside the hero there is room for three columns on any screen up to 16:9, as the canvas keeps its width there.
    [Theory]
    [InlineData(1024, 768, 9)]
    [InlineData(1024, 768, 11)] // a fourth column put the sort button past the screen's edge
    [InlineData(1280, 720, 11)]
    [InlineData(800, 600, 40)]
    [InlineData(1920, 1080, 40)]
    [InlineData(2560, 1080, 40)]
    public void TheBackpacksBarStaysWholeOnTheScreenWhereverThePageIsScrolled(int width, int height, int items)
    {
        // The size is set before the canvas is spawned, so the page is laid out for this screen
        // from the start.
        Screen.Resize(width, height);
        var holder = Widgets.Box().With(out HeroPanelSwipe swipe);
        var screen = Widgets.ScreenCanvas("Screen", holder.Child(HeroPage.Make(swipe))).Spawn();
        var grid = screen.GetComponentInChildren<HeroAttachmentGrid>()!;
        for (int item = 0; item < items; item++)
            grid.SimpleData.List.Add(ModelOf(Own(Weapon, EquipmentRarity.Common)));
        grid.RefreshView(skipDynamicAdjust: false);
        // The three objects are looked up by name, so renaming one in the page breaks this test.
        var page = (RectTransform)GameObject.Find("HeroScroll")!.Transform;
        var bar = (RectTransform)GameObject.Find("InventoryBar")!.Transform;
        var sort = (RectTransform)GameObject.Find("Sort")!.Transform;

        foreach (var share in (float[])[0, 0.5f, 1])
        {
            page.GetComponent<ScrollView>()!.HorizontalNormalizedPosition = share;
            // Two frames let the scroll and whatever follows it settle before the rectangles are
            // read.
            Frames(2);
            // Half a unit of slack keeps rounding at the edges from failing the check.
            var window = page.ScreenRect.Grown(0.5f);
            foreach (var rect in (RectTransform[])[bar, sort])
            {
                // A rectangle lies wholly inside the window when its lowest and highest corners
                // do, so these two points are enough.
                var (seen, at) = (rect.ScreenRect, $"{rect.Name} at {share} of the page");
                Assert.True(window.Contains(seen.Min) && window.Contains(seen.Max), $"{at}: {seen} not in {window}");
            }
        }
        if (items <= 9)
            Assert.Equal((Vector2.Zero, Vector2.Zero), (bar.OffsetMin, bar.OffsetMax)); // as wide as the backpack
    }

    [Fact]
    public void APicturesBadgesAreDrawnOverItsRarityFrame()
    {
        var picture = ItemCards.Polaroid(100).Spawn(Hub.GameObject.Transform);
        // Children are drawn in order, so a binding later in the walk draws over an earlier one.
        var paths = picture
            .GetComponentsInChildren<UIBaseBinding>(includeInactive: true)
            .Select(binding => binding.bindingPath)
            .ToList();
        // The last rarity binding is held against the first of each badge, so every frame layer
        // lies beneath. A lost frame would give -1 and let any badge pass, hence the check that
        // follows; a lost badge gives -1 and fails by itself.
        int frame = paths.LastIndexOf("VisibleRarity");
        Assert.True(frame >= 0);
        foreach (var badge in (string[])["VisibleCategory", "VisibleExtra", "VisiblePowerup"])
            Assert.True(paths.IndexOf(badge) > frame, badge);
    }

    [Fact]
    public void EachPlaceOfAMergePopsWhenItsItemIsPutIn()
    {
        var screen = MergeScreen.Make().Spawn(Hub.GameObject.Transform);
        // Exactly one binding may carry this path, as Single throws otherwise; it holds the
        // players of all three places.
        var pops = screen
            .GetComponentsInChildren<UIMMFeedbackBinding>(includeInactive: true)
            .Single(binding => binding.bindingPath == "AddCandidateFeedback");
        // The order matters as well as the names: the players must stand in the order of the
        // candidates. The spawned objects bear the names of the EquipmentMerge properties, so the
        // two must be renamed together.
        Assert.Equal(
            [
                nameof(EquipmentMerge.FirstCandidateItem),
                nameof(EquipmentMerge.SecondCandidateItem),
                nameof(EquipmentMerge.ThirdCandidateItem),
            ],
            pops.Players.Select(player => player.GameObject.Name)
        );
    }

    [Fact]
    public void TheMergeSequenceLaysItsCardsOnACircleAndLinesFlowByTheirNumber()
    {
        var card = new GameObject("Card").AddComponent<RectTransform>();
        // Card 0 of 3 sits at angle 0, which is straight to the right at the full radius.
        Assert.Equal(new Vector2(200, 0), MergeSequenceBase.PositionEven(card, 0, 3, 200));
        var third = MergeSequenceBase.PositionEven(card, 2, 3, 200);
        // Card 2 of 3 lies at 2 × 120 = 240 degrees. Atan2 gives that as -120, so a full turn is
        // added before comparing.
        Assert.Equal(240, MathF.Atan2(third.Y, third.X) * 180 / MathF.PI + 360, 3);
        // The call also moves the card; the returned point is the position it was given.
        Assert.Equal(card.AnchoredPosition, third);
        // The rate is the first number as a percentage of the second: 3 of 50 gives 6, 70 of 50
        // would give 140 and is held at 100, and 0 gives 0.
        Assert.Equal(
            (6, 100, 0),
            (
                MergeSequenceBase.LineRateMultiplier(3, 50),
                MergeSequenceBase.LineRateMultiplier(70, 50),
                MergeSequenceBase.LineRateMultiplier(0, 50)
            )
        );
    }
}
