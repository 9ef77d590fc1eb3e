namespace Kova.Playtest;

/// <summary>
/// Spends what the runs earned as a careful player who never pays does: claims the day's login reward and the free gift
/// when the home page's gift button calls, and the home page's crates for the rooms that a stage's runs have reached,
/// opens every crate that the keys open and supply crates for the earned gold, merges hero items and tech parts with
/// the merge screen's merge-all and then, picking them on that screen, every other whole group, wears the strongest
/// item of each slot (salvaging the one it takes off, to buy its levels again for the new one) and fits the strongest
/// tech parts, and then buys the cheapest thing that makes the hero stronger, again and again, until nothing is
/// affordable, and the stars that his posters pay for. It does all of it as a player does, on the screens: the shop's
/// and the roster's buttons for crates, the hero's levels and his stars, the hero page's items and their popups for
/// wearing, salvaging and levelling items, the tech parts screen for fitting parts, the merge screen for merging and
/// the skill tree's nodes for skills. Cars are upgraded on the garage's upgrade tiles, part by part, with all the scrap
/// there is.
/// </summary>
internal static class Spender
{
    private const int SupplyCratePrice = 60;
    private const int MostCratesAtOnce = 40;
    private const int MostStageCrates = 9; // a stage has three: this only guards against a button that stays ready
    private const int MostRoadCrates = 9; // and so has a road
    private const float CrateButtonsSettle = 3f;
    private const float SettleStep = 0.25f;
    private const int MostRevealTaps = 80;
    private const int MostCloses = 8;
    private const int MostWheelTurns = 60;

    private static PlayerPersistentState State => Hub.PlayerState;
    private static AttachmentUpgradeManager Items => Hub.AttachmentUpgradeManager;

    /// <summary>What one purchase costs in cash; blueprints and food are only ever spent on their own.</summary>
    private readonly record struct Purchase(int Cash, Action<Player> Buy);

    extension(Player player)
    {
        /// <summary>
        /// From the home page, and back to it. A player whom the stage has held for a while (<paramref name="stuck"/>)
        /// also tries a rarer gun, if he owns one, though its attack shows less than the worn one's.
        /// </summary>
        public void SpendOnTheHero(bool stuck = false)
        {
            player.ClaimGifts();
            player.ClaimStageCrates();
            player.OpenCrates();
            player.MergeItems();
            player.MergeParts();
            player.WearTheBest();
            if (stuck)
                player.WearARarerGun();
            player.FitTheBestParts();
            // A purchase that raised nothing has failed, and buying stops.
            for (int levels = -1; Levels() > levels && Cheapest() is { } purchase; )
            {
                levels = Levels();
                purchase.Buy(player);
            }
            player.RaiseTheStars();
            player.CloseTheRoster();
            player.SettleOnHomePage();
        }

        /// <summary>The current hero's next star, with the roster's button, while his posters pay for it.</summary>
        private void RaiseTheStars()
        {
            string hero = State.PlayerProfile.currentHeroTypeID;
            var heroes = Hub.HeroManager;
            for (
                int stars = 0;
                stars < HeroPostersExchangePopup.FullStars
                    && heroes.IsHeroSelectUnlocked
                    && heroes.CanHeroBeUpgraded(hero);
                stars++
            )
            {
                player.OpenTheRoster();
                player.Click("StarUp");
                // The new star is shown over the roster until the player goes on.
                player.Until(() => Hub.UI.HeroUnlocked.Visible, seconds: 5);
                player.Press(Key.Enter);
                player.Until(() => !Hub.UI.HeroUnlocked.Visible, seconds: 5);
            }
        }

        /// <summary>The roster of heroes, from the hero page's button.</summary>
        private void OpenTheRoster()
        {
            if (Hub.UI.HeroSelect.Visible)
                return;
            player.OpenTheHeroPage();
            player.Click("HeroButton");
        }

        /// <summary>
        /// What the home page's gift button calls the player to with its badge: the day's reward on the login calendar,
        /// and the free gift once its wait is over.
        /// </summary>
        private void ClaimGifts()
        {
            if (!player.Sees("Gifts/Alert") || !player.CanClick("Gifts"))
                return;
            player.Click("Gifts");
            var popup = Hub.UI.FreeGiftAndDailyLoginPopup;
            player.Until(() => popup.Visible, seconds: 5);
            var days = popup.DailyLoginPanel;
            DailyLoginItem[] calendar =
            [
                days.Day1Item,
                days.Day2Item,
                days.Day3Item,
                days.Day4Item,
                days.Day5Item,
                days.Day6Item,
                days.Day7Item,
            ];
            if (player.CanClick("tab_daily_login"))
            {
                player.Click("tab_daily_login");
                int day = Array.FindIndex(calendar, item => item.State == DailyLoginItem.ClaimState.Claimable);
                if (day >= 0)
                {
                    player.Click($"Day{day + 1}Item");
                    player.CollectRewards();
                }
            }
            if (player.CanClick("tab_free_gift"))
            {
                player.Click("tab_free_gift");
                if (player.CanClick("gift_claim"))
                {
                    player.Click("gift_claim");
                    player.CollectRewards();
                }
            }
            // The first gift with equipment in it says so in a line, which the player reads on from; closing may ask,
            // now and then, whether to be told when the next gift is ready, to which he says no.
            for (
                int tries = 0;
                tries < MostCloses && (popup.Visible || Hub.UI.Popup.Visible || Hub.UI.DialogPopup.Visible);
                tries++
            )
            {
                if (Hub.UI.DialogPopup.Visible)
                    player.TakeTutorialStep();
                else if (Hub.UI.Popup.Visible && player.CanClick("NO"))
                    player.Click("NO");
                else if (popup.Visible && player.CanClick("Gifts/Close"))
                    player.Click("Gifts/Close");
                else
                    player.Press(Key.Escape);
                player.Wait(2 * SettleStep);
            }
        }

        /// <summary>
        /// The home page's crates for the rooms that a stage's runs have reached, while its button says one is ready,
        /// as a player does whom its badge calls.
        /// </summary>
        private void ClaimStageCrates()
        {
            for (int claimed = 0; claimed < MostStageCrates && player.CanClick("crate_claim"); claimed++)
            {
                player.Click("crate_claim");
                player.CollectRewards();
            }
        }

        /// <summary>
        /// In the shop: every crate that the keys open, the equipment crates' (regular, premium and S-grade) and the
        /// tech parts', then supply crates for the gold that the runs paid. The shop opens on the equipment crates
        /// while any of their keys are left, and on the tech parts' crates after, so a second visit reaches those.
        /// </summary>
        private void OpenCrates()
        {
            for (int visit = 0; visit < 2 && CratesToOpen(); visit++)
            {
                if (!player.CanClick("page_shop"))
                    return;
                player.Click("page_shop");
                // The first tech parts key is shown by a tutorial, which opens its crate and fits the part.
                if (TutorialSteps.Guiding)
                    player.FollowTutorial();
                for (int opened = 0; opened < MostCratesAtOnce && player.NextCrateSettles() is { } button; opened++)
                {
                    player.Click(button);
                    player.RevealCrate();
                }
                if (player.CanClick("page_home"))
                    player.Click("page_home");
            }
        }

        /// <summary>The button of the next crate to open, once the crate cards have come to rest; null for none.</summary>
        private RectTransform? NextCrateSettles()
        {
            // The page slides in, and the crate's card settles again after each reveal.
            for (float waited = 0f; ; waited += SettleStep)
            {
                if (NextCrate() is { } button && Sight.Reach(button) is not null)
                    return button;
                if (waited >= CrateButtonsSettle)
                    return null;
                player.Wait(SettleStep);
            }
        }

        /// <summary>Taps the crate open and goes on through its reveal until it closes.</summary>
        private void RevealCrate()
        {
            player.See("crate_click_to_open");
            for (int taps = 0; taps < MostRevealTaps && Hub.UI.CrateReward.Visible; taps++)
            {
                if (player.CanClick("CrateReward/Close"))
                    player.Click("CrateReward/Close");
                else if (player.CanClick("CrateReward/Continue"))
                    player.Click("CrateReward/Continue");
                else if (player.Sees("crate_click_to_open"))
                    player.Click("CrateReward/Backdrop");
                player.Wait(SettleStep);
            }
            player.Expect(!Hub.UI.CrateReward.Visible, "the crate's reveal to close");
        }

        /// <summary>
        /// On the garage page, the road's crates for the distances that the car's drives have reached, while its button
        /// says one is ready, and the keys for finding all of the road's prizes once its button lights up.
        /// </summary>
        public void ClaimRoadCrates()
        {
            // The page slides in before its buttons can be reached.
            for (
                float waited = 0f;
                waited < CrateButtonsSettle
                    && !player.CanClick("RoadCrate/crate_claim")
                    && !player.CanClick("RoadCrate/crate_next");
                waited += SettleStep
            )
                player.Wait(SettleStep);
            for (int claimed = 0; claimed < MostRoadCrates && player.CanClick("RoadCrate/crate_claim"); claimed++)
            {
                player.Click("RoadCrate/crate_claim");
                player.CollectRewards();
            }
            if (player.CanClick("PrizesReady"))
            {
                player.Click("PrizesReady");
                player.CollectRewards();
            }
        }

        /// <summary>
        /// On the revive offer, a heart that the login calendar gave, as a player spends one rather than lose the run;
        /// gold goes on crates. On a stage that has already beaten him, he would rather not lose it again: with no
        /// heart he tears an ad-skip ticket, or watches the video to its end.
        /// </summary>
        public void Revive(bool stuck)
        {
            if (!Hub.UI.LootingRevive.Visible)
                return;
            if (player.CanClick(nameof(ILootingRevive.OnHeartPressed)))
                player.Click(nameof(ILootingRevive.OnHeartPressed));
            else if (stuck && player.CanClick(nameof(ILootingRevive.OnSkipAdPressed)))
                player.Click(nameof(ILootingRevive.OnSkipAdPressed));
            else if (stuck && player.CanClick(nameof(ILootingRevive.OnVideoPressed)))
            {
                player.Click(nameof(ILootingRevive.OnVideoPressed));
                player.Wait(AdCard.Seconds + 0.3f);
                player.Click("AdCard/Close");
            }
        }

        /// <summary>
        /// On the garage page, with the car selected: the cheapest next level of its parts, again and again, while the
        /// scrap lasts, each with its tile's popup, and back from the upgrades to the car; false if none was bought.
        /// </summary>
        public bool SpendOnTheCar(int car)
        {
            var garage = Hub.CarUpgradeManager;
            var panel = Hub.UI.UpgradeContext;
            int bought = 0;
            CarUpgradeType? shown = null;
            for (; ; bought++)
            {
                var parts = CarParts
                    .All.Select(part => part.Type)
                    .Where(part => garage.CanLevelUp(car, part))
                    .OrderBy(part => garage.GetUpgradePrice(car, part, garage.GetUpgradeLevel(car, part)));
                if (!parts.Any())
                    break;
                var next = parts.First();
                if (bought == 0)
                    player.Click("garage_upgrade");
                // The popup of the part last bought stays open over the tiles, and buys its next level too.
                if (shown != next)
                {
                    if (shown is not null)
                        player.ClosePartPopup();
                    player.Click(
                        Hub.UI.GarageContext.CarUpgradeItemList.First(tile => tile.Data.type == next).TutorialFocus
                    );
                    player.Until(() => panel.UpgradePanelVisible, seconds: 5);
                    shown = next;
                }
                int level = garage.GetUpgradeLevel(car, next);
                player.Click("UpgradePanel/Buy");
                if (garage.GetUpgradeLevel(car, next) == level)
                    break;
            }
            if (shown is not null)
                player.ClosePartPopup();
            if (bought > 0)
                player.Click("Garage/Back");
            return bought > 0;
        }

        private void ClosePartPopup()
        {
            player.Click("UpgradePanel/Close");
            player.Until(() => !Hub.UI.UpgradeContext.UpgradePanelVisible, seconds: 5);
        }

        /// <summary>
        /// On the hero page's merge screen: merge-all, which takes the whole groups up to rare, and then the rarer
        /// whole groups one by one, their items picked on the screen.
        /// </summary>
        private void MergeItems()
        {
            if (!Mergeable(EquipmentCategory.HeroEquipment))
                return;
            player.OpenTheHeroPage();
            player.Click("HeroPage/MergeButton");
            player.Merge(EquipmentCategory.HeroEquipment);
        }

        /// <summary>The same on the merge screen of the tech parts screen, once the hero page offers it.</summary>
        private void MergeParts()
        {
            if (!Mergeable(EquipmentCategory.TechParts) || !player.OpenTheTechParts())
                return;
            player.Click("TechPartsLoadout/techparts_merge");
            player.Merge(EquipmentCategory.TechParts);
            player.Click("TechPartsLoadout/Back");
            player.Until(() => !Hub.UI.TechPartsLoadoutScreen.Visible, seconds: 5);
        }

        /// <summary>
        /// On the merge screen, once it is open: merge-all where it has something to take, then each rarer whole group,
        /// its items pressed in the grid from the highest level down, so that the first, whose kind the new item takes,
        /// is the one whose level it keeps; where that item cannot lead the group's recipe (a spare of a lower rarity),
        /// the group's own leader is pressed first. Then back to the screen that opened it.
        /// </summary>
        private void Merge(EquipmentCategory category)
        {
            var screen = Hub.UI.EquipmentMerge;
            player.See("EquipmentMerge/merge_all");
            if (MergeableUpTo(category, EquipmentRarity.Rare).Count > 0)
            {
                player.Click("merge_all");
                player.CloseTheMergeResult();
            }
            var grid = screen.HeroAttachmentScrollView!.GetComponent<HeroAttachmentGrid>()!;
            while (MergeableAbove(category, EquipmentRarity.Rare) is [var group, ..])
            {
                var items = group.equipmentSaveDatas.ToList();
                items.Sort(EquipmentSaveData.SortByLevel);
                if (!State.PlayerEquipmentSaveData.CanMergeEquipment(items, category, Items.EquipmentMergeRule, out _))
                    items = group.equipmentSaveDatas;
                foreach (var item in items)
                    player.PressCell("EquipmentMerge/Grid", grid, item);
                player.Until(
                    () => screen.MergeButtonTutorialFocus?.GetComponent<Button>()?.Interactable ?? false,
                    seconds: 5
                );
                int owned = State.PlayerEquipmentSaveData.EquipmentSaveData.Count;
                player.Click("merge_button");
                // From epic on, the screen asks first.
                if (items[0].EquipmentRarity >= EquipmentRarity.Epic)
                    player.Click("Popup/Yes");
                player.Click("merge_continue");
                player.CloseTheMergeResult();
                player.Expect(State.PlayerEquipmentSaveData.EquipmentSaveData.Count < owned, "the group merged");
            }
            player.Click("EquipmentMerge/Back");
            player.Until(() => !player.Sees("EquipmentMerge/merge_all"), seconds: 5);
        }

        private void CloseTheMergeResult()
        {
            player.Click("YouReceived/Continue");
            player.Until(() => !Hub.UI.YouReceivedPopup.Visible, seconds: 5);
        }

        /// <summary>
        /// The item whose attack and health, as the hero page shows them, add up to most; the one worn stays on a tie.
        /// Items are weighed at the worn item's level, as far as each can go: a level costs the same whatever the item,
        /// and the salvage pays back all that the levels of the item taken off cost, so that they are bought again for
        /// the one put on. A worn item is never given up for a less rare one.
        /// </summary>
        private void WearTheBest()
        {
            var loadout = State.PlayerHeroSaveData.Loadout;
            var owned = State.PlayerEquipmentSaveData.EquipmentSaveData;
            foreach (var slot in Enum.GetValues<EquipmentType>().SkipLast(1))
            {
                string worn = loadout.GetEquipped(slot);
                var wearing = owned.Find(item => item.guid == worn);
                int level = wearing?.Level ?? 0;
                var best = owned
                    .Where(item =>
                        item.EquipmentCategory == EquipmentCategory.HeroEquipment && item.EquipmentType == slot
                    )
                    .Where(item => wearing is null || item.EquipmentRarity >= wearing.EquipmentRarity)
                    .OrderByDescending(item => Worth(item, Math.Min(Math.Max(item.Level, level), TopLevel(item))))
                    .ThenByDescending(item => item.guid == worn)
                    .FirstOrDefault();
                if (best is not null && best.guid != worn)
                    player.PutOn(best, wearing);
            }
        }

        /// <summary>
        /// The strongest gun of a rarity above the worn one's, as a player held by a stage tries one: a gun's attack is
        /// per shot, so a slow gun shows more than a quick one that deals as much in a second, and the hero page's
        /// figures alone keep him on a slow gun that his merges never make rarer. Guns of different kinds are weighed
        /// against a common gun of their own kind at level 0, at the worn gun's level as far as each can go.
        /// </summary>
        private void WearARarerGun()
        {
            var owned = State.PlayerEquipmentSaveData.EquipmentSaveData;
            string worn = State.PlayerHeroSaveData.Loadout.GetEquipped(EquipmentType.Weapon);
            if (owned.Find(item => item.guid == worn) is not { } wearing)
                return;
            var rarer = owned
                .Where(item =>
                    item.EquipmentCategory == EquipmentCategory.HeroEquipment
                    && item.EquipmentType == EquipmentType.Weapon
                    && item.EquipmentRarity > wearing.EquipmentRarity
                )
                .MaxBy(item => ForItsKind(item, Math.Min(Math.Max(item.Level, wearing.Level), TopLevel(item))));
            if (rarer is null)
                return;
            Console.WriteLine(
                $"note: tries the {rarer.EquipmentRarity} {rarer.equipmentTypeID} for the {wearing.EquipmentRarity} {wearing.equipmentTypeID}"
            );
            player.PutOn(rarer, wearing);
        }

        /// <summary>
        /// Wears the item in the place of the one worn, with the equip button of its popup on the hero page, and
        /// salvages the one taken off, with its popup's salvage button, if its levels are more.
        /// </summary>
        private void PutOn(EquipmentSaveData item, EquipmentSaveData? wearing)
        {
            var grid = HeroGrid;
            player.OpenTheHeroPage();
            player.PressCell("HeroPage/Grid", grid, item);
            player.Click("ItemPanel/Equip");
            player.ExpectEqual(State.PlayerHeroSaveData.Loadout.GetEquipped(item.EquipmentType), item.guid);
            // The one taken off plays out of its slot before the new one comes in, and is then back in the grid.
            player.Until(
                () =>
                    !Hub.UI.AttachmentUpgradePanel.Visible
                    && !grid.TryGetHeroAttachmentItemModelIndex(item, out _)
                    && (wearing is null || grid.TryGetHeroAttachmentItemModelIndex(wearing, out _)),
                seconds: 5
            );
            if (wearing is null || wearing.Level <= item.Level)
                return;
            player.PressCell("HeroPage/Grid", grid, wearing);
            player.Click("ItemPanel/Salvage");
            player.Click("ConfirmSalvage");
            player.Click("Salvage/heroes_continue");
            player.Until(() => !Hub.UI.EquipmentSalvage.Visible, seconds: 5);
            player.CloseTheItemPanel();
        }

        /// <summary>
        /// The strongest tech parts in the slots of their row, attack parts by their attack and defence parts by their
        /// health, no two of one kind: on the tech parts screen, a part that is not among them is taken out of its slot
        /// with its popup's unequip button, and each that is not yet fitted goes, with the equip button of its popup in
        /// the inventory, into the first free slot of its row.
        /// </summary>
        private void FitTheBestParts()
        {
            var loadout = State.PlayerHeroSaveData.Loadout;
            var collection = Hub.EquipmentCollectionData;
            var parts = State
                .PlayerEquipmentSaveData.EquipmentSaveData.Where(item =>
                    item.EquipmentCategory == EquipmentCategory.TechParts
                )
                .ToList();
            bool open = false;
            foreach (var row in (TechPartsType[])[TechPartsType.Attack, TechPartsType.Defence])
            {
                var best = parts
                    .Where(part => part.TechPartsType == row)
                    .OrderByDescending(part =>
                        row == TechPartsType.Attack
                            ? AttachmentUpgradeManager.GetAttackValue(collection, part)
                            : AttachmentUpgradeManager.GetHealthValue(collection, part)
                    )
                    .DistinctBy(part => part.equipmentTypeID)
                    .Take((int)TechPartsSlotIndex.Total)
                    .ToList();
                // A part already worn keeps its slot; the others fill the slots that are left, in order.
                var slots = Enumerable
                    .Range(0, (int)TechPartsSlotIndex.Total)
                    .Select(slot => (TechPartsSlotIndex)slot)
                    .ToList();
                var keep = slots.Where(slot => best.Any(part => part.guid == loadout.GetEquipped(row, slot))).ToList();
                var off = slots.Except(keep).Where(slot => loadout.GetEquipped(row, slot) is { Length: > 0 }).ToList();
                var on = best.Where(part => keep.All(slot => loadout.GetEquipped(row, slot) != part.guid)).ToList();
                if (off.Count + on.Count == 0)
                    continue;
                if (!open && !(open = player.OpenTheTechParts()))
                    return;
                foreach (var slot in off)
                    player.TakeOut(row, slot);
                foreach (var part in on)
                    player.FitFromTheInventory(part);
            }
            if (open)
            {
                player.Click("TechPartsLoadout/Back");
                player.Until(() => !Hub.UI.TechPartsLoadoutScreen.Visible, seconds: 5);
            }
        }

        /// <summary>The part in the slot, out of it with its popup's unequip button.</summary>
        private void TakeOut(TechPartsType row, TechPartsSlotIndex slot)
        {
            string guid = State.PlayerHeroSaveData.Loadout.GetEquipped(row, slot);
            player.Click(
                $"TechPartsLoadout/{(row == TechPartsType.Attack ? "AttackSlot" : "DefenceSlot")}{(int)slot + 1}"
            );
            player.Until(() => Hub.UI.AttachmentUpgradePanel.Visible, seconds: 5);
            player.Click("ItemPanel/Unequip");
            player.Until(
                () => !Hub.UI.AttachmentUpgradePanel.Visible && !State.PlayerHeroSaveData.Loadout.IsEquipped(guid),
                seconds: 5
            );
        }

        /// <summary>The part, with the equip button of its popup in the inventory, into its row's first free slot.</summary>
        private void FitFromTheInventory(EquipmentSaveData part)
        {
            var screen = Hub.UI.TechPartsLoadoutScreen;
            if (screen.SelectedTab != (int)TechPartsLoadoutScreen.Tab.Inventory)
                player.Click("techparts_inventory");
            player.Until(() => screen.InventoryGrid is not null, seconds: 5);
            player.PressCell("TechPartsLoadout/Grid", screen.InventoryGrid!, part);
            player.Click("ItemPanel/Equip");
            player.Until(
                () => !Hub.UI.AttachmentUpgradePanel.Visible && State.PlayerHeroSaveData.Loadout.IsEquipped(part.guid),
                seconds: 5
            );
        }

        /// <summary>
        /// The worn item's next level, with the upgrade button of its popup, opened from its slot on the hero page.
        /// </summary>
        private void UpgradeTheWorn(string worn)
        {
            var item = State.PlayerEquipmentSaveData.EquipmentSaveData.Find(owned => owned.guid == worn)!;
            Hero.TryGetFeedbackIndex(item.EquipmentType, out int slot);
            int level = item.Level;
            player.OpenTheHeroPage();
            player.Click($"HeroPage/Slot{slot}/Card");
            player.Until(() => Hub.UI.AttachmentUpgradePanel.Visible, seconds: 5);
            player.Click("ItemPanel/Upgrade");
            player.Expect(item.Level > level, "the item's level bought");
            player.CloseTheItemPanel();
        }

        /// <summary>The skill tree's next node, pressed on its page and bought in the popup beside it.</summary>
        private void LearnTheNextSkill()
        {
            player.CloseTheRoster();
            if (Hub.UI.MainMenuScrollPosition != MainMenuScrollPosition.SkillTree)
                player.Click("page_skills");
            int next = Hub.SkillTree.BasicTierLevel;
            int row = next / SkillTreeItemModel.BasicNodesPerRow;
            var list = Hub.UI.SkillTree.SkillTreeAdapterGO!.GetComponent<SkillTreeAdapter>()!;
            var node = player.Bring(
                list,
                () => list.CellAt(row)?.skillTreeBasicItems[next % SkillTreeItemModel.BasicNodesPerRow].button,
                () => list.VisibleCells is [var first, ..] && first.ItemIndex > row,
                $"skill {next}"
            );
            SkillTreeJourney.Learn(player, (Button)node);
            player.Expect(Hub.SkillTree.BasicTierLevel > next, "the skill bought");
        }

        /// <summary>
        /// The hero page, from wherever the spending has left the player, the roster closed, and the hero and his slots
        /// in sight: a press in the backpack may have left the page scrolled along to its far items.
        /// </summary>
        private void OpenTheHeroPage()
        {
            player.CloseTheRoster();
            // A lesson is followed first, and may end on another page: one that the page starts, or one that began
            // while it was already open, as the merge lesson does once the spending brings three of one item together.
            for (
                int tries = 0;
                tries < 3 && (Hub.UI.MainMenuScrollPosition != MainMenuScrollPosition.Hero || TutorialSteps.Guiding);
                tries++
            )
            {
                if (Hub.UI.MainMenuScrollPosition != MainMenuScrollPosition.Hero)
                {
                    player.Click("page_loadout");
                    player.Until(() => Hub.UI.MainMenuScrollPosition == MainMenuScrollPosition.Hero, seconds: 5);
                }
                if (TutorialSteps.Guiding)
                    player.FollowTutorial();
            }
            // The wheel over the backpack's heading, which stays in sight however far the page has gone, turns the
            // page rather than the backpack.
            var page = Sight.Matching("HeroPage/HeroScroll").Single().GetComponent<ScrollView>()!;
            var heading = Sight.Matching("HeroPage/loadout_inventory").Single();
            for (int turn = 0; turn < MostWheelTurns && page.HorizontalNormalizedPosition > 0.001f; turn++)
            {
                if (Sight.ShownPart(heading) is { } shown)
                {
                    player.PointAt(shown.Center);
                    player.Scroll(1);
                }
                player.Wait(SettleStep);
            }
            player.Expect(page.HorizontalNormalizedPosition <= 0.001f, "the hero page turned back to the hero");
        }

        /// <summary>The tech parts screen, from the hero page's button once the page offers it; false if not.</summary>
        private bool OpenTheTechParts()
        {
            if (!Hub.Tutorial.TechPartsUnlocked)
                return false;
            player.OpenTheHeroPage();
            player.Click("ModsButton");
            player.Until(() => Hub.UI.TechPartsLoadoutScreen.Visible, seconds: 5);
            return true;
        }

        private void CloseTheItemPanel()
        {
            player.Click("ItemPanel/Close");
            player.Until(() => !Hub.UI.AttachmentUpgradePanel.Visible, seconds: 5);
        }

        private void CloseTheRoster()
        {
            if (!Hub.UI.HeroSelect.Visible)
                return;
            player.Press(Key.Escape);
            player.Until(() => !Hub.UI.HeroSelect.Visible, seconds: 5);
        }

        /// <summary>Turns the wheel over a grid of items until the item's cell is in reach, and presses it.</summary>
        private void PressCell(string list, HeroAttachmentGrid grid, EquipmentSaveData item)
        {
            player.Until(() => grid.TryGetHeroAttachmentItemModelIndex(item, out _), seconds: 5);
            int Index() => grid.TryGetHeroAttachmentItemModelIndex(item, out int index) ? index : -1;
            var cell = player.Bring(
                grid,
                () => grid.CellAt(Index())?.Root.Find("Clickable")?.GetComponent<Button>(),
                () => grid.VisibleCells is [var first, ..] && first.ItemIndex > Index(),
                $"the {item.EquipmentRarity} {item.equipmentTypeID} in {list}"
            );
            player.Click(cell);
        }

        /// <summary>
        /// Turns the wheel over a list until the widget that <paramref name="find"/> gives is in reach: back towards
        /// the list's start while <paramref name="behind"/> says that it lies before the cells shown, else on.
        /// </summary>
        private Component Bring(VirtualList list, Func<Component?> find, Func<bool> behind, string what)
        {
            // Only once the list has come to rest: a cell that still glides may by then show another item.
            Component? last = null;
            var lastSpot = Vector2.Zero;
            for (int turn = 0; turn < MostWheelTurns; turn++)
            {
                if (find() is { } found && Sight.Reach((RectTransform)found.Transform) is { } spot)
                {
                    if (found == last && Vector2.Distance(spot, lastSpot) < 1)
                        return found;
                    (last, lastSpot) = (found, spot);
                }
                else
                {
                    last = null;
                    // The list may still be sliding in with its page.
                    if (Sight.ShownPart((RectTransform)list.Transform) is { } shown)
                    {
                        player.PointAt(shown.Center);
                        player.Scroll(behind() ? 1 : -1);
                    }
                }
                player.Wait(SettleStep);
            }
            throw new StepFailedException($"Cannot bring {what} into reach");
        }
    }

    private static HeroAttachmentGrid HeroGrid =>
        Hub.UI.Hero.HeroAttachmentScrollView!.GetComponent<HeroAttachmentGrid>()!;

    /// <summary>Whether the merge screen would merge anything of the category, with merge-all or by hand.</summary>
    private static bool Mergeable(EquipmentCategory category) =>
        MergeableUpTo(category, EquipmentRarity.TotalRarityLevel).Count > 0;

    private static List<AttachmentUpgradeManager.EquipmentMergeItem> MergeableAbove(
        EquipmentCategory category,
        EquipmentRarity rarity
    ) => [.. MergeableUpTo(category, EquipmentRarity.TotalRarityLevel).Where(group => group.equipmentRarity > rarity)];

    private static List<AttachmentUpgradeManager.EquipmentMergeItem> MergeableUpTo(
        EquipmentCategory category,
        EquipmentRarity rarity
    ) =>
        AttachmentUpgradeManager.GetAllMergeableEquipments(
            State.PlayerEquipmentSaveData,
            category,
            Items.EquipmentMergeRule,
            returnWhenOneExists: false,
            rarity
        );

    /// <summary>Whether there are keys for any crate, or gold for a supply crate.</summary>
    private static bool CratesToOpen()
    {
        var meta = Hub.MetaSaveData;
        return meta.normalGachaKey + meta.premiumGachaKey + meta.sGradeGachaKey + meta.techPartsKey > 0
            || State.Gold.Value >= SupplyCratePrice;
    }

    /// <summary>
    /// The key button of the first crate whose keys suffice, in the shop's order; else, with gold enough, the gold
    /// button of the regular crate, whose single opening is the supply crate; null for none.
    /// </summary>
    private static RectTransform? NextCrate()
    {
        var shop = Hub.UI.Shop;
        var crates = shop.CratePacks.Concat(shop.TechPartsCratePacks).ToList();
        if (
            crates.Find(crate =>
                crate.Pack.requiredKeyCount > 0 && crate.GetOwnedKeys() >= crate.Pack.requiredKeyCount
            ) is
            { } keyed
        )
            return keyed.UseKeyButtonTutorialFocus;
        if (State.Gold.Value < SupplyCratePrice)
            return null;
        // The gold buttons sit beside the key button on each card.
        return crates
                .Find(crate => crate.Pack.gachaType == CrateGachaType.Normal)
                ?.UseKeyButtonTutorialFocus?.Parent?.Find("OpenWithGold") as RectTransform;
    }

    /// <summary>Whether the scrap buys the car any level now.</summary>
    public static bool CanUpgrade(int car) =>
        CarParts.All.Any(part => Hub.CarUpgradeManager.CanLevelUp(car, part.Type));

    /// <summary>The share of the car's levels that it has bought.</summary>
    public static float UpgradedShare(int car) =>
        CarParts.All.Sum(part => Hub.CarUpgradeManager.GetUpgradeLevel(car, part.Type))
        / (float)CarParts.All.Sum(part => part.Levels);

    /// <summary>What is left unspent, and what the worn items are, for the balance's notes.</summary>
    public static string Holdings()
    {
        var owned = State.PlayerEquipmentSaveData;
        var worn = State
            .PlayerHeroSaveData.Loadout.EquipmentEnumerator()
            .Select(guid => owned.EquipmentSaveData.Find(item => item.guid == guid))
            .OfType<EquipmentSaveData>()
            .Select(item =>
                $"{item.EquipmentType} {item.equipmentTypeID} {item.EquipmentRarity} {AttachmentUpgradeManager.GetEquipmentLevel(owned, item.guid)}"
            );
        var parts = State
            .PlayerHeroSaveData.Loadout.TechPartsEnumerator()
            .Select(guid => owned.EquipmentSaveData.Find(item => item.guid == guid))
            .OfType<EquipmentSaveData>()
            .Select(part => $"{part.TechPartsType} {part.EquipmentRarity}");
        var meta = Hub.MetaSaveData;
        var tokens = State.PlayerTokenSaveData;
        var blueprints = tokens
            .TokenSaveData.Where(account => account.Tokens > 0)
            .Select(account => $"{account.TokenType} {account.Tokens}");
        var posters = Hub
            .HeroManager.CollectionData.HeroDefinitions.Select(hero =>
                tokens.TryGetHeroTokenSaveData(hero.typeID, out var account) ? $"{hero.typeID} {account.Balance}" : ""
            )
            .Where(line => line.Length > 0);
        return $"cash {State.Cash.Value}, gold {State.Gold.Value}, food {tokens.heroFood}, "
            + $"skill tiers {Hub.SkillTree.BasicTierLevel} basic and {Hub.SkillTree.PremiumTierLevel} premium, "
            + $"skill tokens {tokens.GetTotalSkillTokens(meta.skillTreePremiumTierLevel)}, "
            + $"keys {meta.normalGachaKey} regular, {meta.premiumGachaKey} premium, {meta.sGradeGachaKey} S-grade and {meta.techPartsKey} tech parts, "
            + $"{State.Revives.revives} revives, {meta.adSkipTickets} ad-skip tickets, {meta.merchantTokens} merchant and {meta.survivalTokens} survival tokens, "
            + $"blueprints [{string.Join(", ", blueprints)}], posters [{string.Join(", ", posters)}], "
            + $"scrap {tokens.GetCarTokenCount(GarageData.GlobalCarID)}, {owned.EquipmentSaveData.Count} items, "
            + $"hero {State.PlayerProfile.currentHeroTypeID} wearing {string.Join(", ", worn)}, fitted [{string.Join(", ", parts)}]";
    }

    /// <summary>Every level bought: the hero's, the skill tree's and the worn items'.</summary>
    private static int Levels() =>
        Hub.SkillTree.BasicTierLevel
        + (Hub.HeroManager.TryGetCurrentHeroSaveData(out var hero) ? hero.HeroLevel : 0)
        + State
            .PlayerHeroSaveData.Loadout.EquipmentEnumerator()
            .Sum(worn => AttachmentUpgradeManager.GetEquipmentLevel(State.PlayerEquipmentSaveData, worn));

    /// <summary>What the item is worth at the level against a common item of its own kind at level 0.</summary>
    private static float ForItsKind(EquipmentSaveData item, int level) =>
        Worth(item, level) / Stat(item.equipmentTypeID, EquipmentRarity.Common, 0);

    private static float Worth(EquipmentSaveData item, int level) =>
        Stat(item.equipmentTypeID, item.EquipmentRarity, level);

    private static float Stat(string kind, EquipmentRarity rarity, int level) =>
        AttachmentUpgradeManager.GetEquipmentAttackValue(Hub.EquipmentCollectionData, kind, rarity, level)
        + AttachmentUpgradeManager.GetEquipmentHealthValue(Hub.EquipmentCollectionData, kind, rarity, level);

    /// <summary>The level at which the item's upgrades stop.</summary>
    private static int TopLevel(EquipmentSaveData item) =>
        AttachmentUpgradeManager.GetEquipmentMaxLevel(
            Hub.EquipmentCollectionData,
            item.equipmentTypeID,
            item.EquipmentRarity
        );

    private static Purchase? Cheapest()
    {
        var purchases = new List<Purchase>();
        var loadout = State.PlayerHeroSaveData.Loadout;
        foreach (string worn in loadout.EquipmentEnumerator())
        {
            if (Items.IsEquipmentUpgradeable(worn))
                purchases.Add(
                    new(Items.GetNextEquipmentUpgradePrice(worn).cash, player => player.UpgradeTheWorn(worn))
                );
        }
        var skills = Hub.SkillTree;
        if (skills.HasEnoughCashForNextLevel && skills.TryGetBasicTierCashCost(out int skillCost))
            purchases.Add(new(skillCost, player => player.LearnTheNextSkill()));
        if (HeroLevelPrice() is { } heroCost)
            purchases.Add(new(heroCost, LevelUpTheHero));
        return purchases.Count == 0 ? null : purchases.MinBy(purchase => purchase.Cash);
    }

    /// <summary>The cash of the current hero's next level, once the roster is open and he can afford it.</summary>
    private static int? HeroLevelPrice()
    {
        string hero = State.PlayerProfile.currentHeroTypeID;
        if (
            !Hub.HeroManager.IsHeroSelectUnlocked
            || !Hub.HeroManager.CanHeroBeLeveledUp(hero)
            || !State.PlayerHeroSaveData.TryGetHeroSaveData(hero, out var saved)
        )
            return null;
        return HeroLevels.FindEntity(row => row.Level == saved.HeroLevel + 2)?.Cash;
    }

    private static void LevelUpTheHero(Player player)
    {
        player.OpenTheRoster();
        player.Click("LevelUp");
    }
}
