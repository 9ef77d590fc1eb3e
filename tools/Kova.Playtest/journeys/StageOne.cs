namespace Kova.Playtest;

/// <summary>A player with a few upgrades beats the first stage, and is paid once.</summary>
internal static class StageOne
{
    private static SkillLooting Run => SkillLooting.Instance;
    private static bool HasEnded => UIState.current.ShowingEndGame;

    [Journey("stage-one")]
    private static void Tell(Story story)
    {
        var cash = story.Remember<int>();

        story.StartFrom(save => save.Hero(level: 6, weaponLevel: 10));
        story.Play(player =>
        {
            player.StartRun();
            int before = Hub.PlayerState.Cash.Value;
            var fighter = new WheelWatch(new Fighter());
            for (int room = 2; room <= Run.RoomCount; room++)
            {
                player.Until(() => Run.CurrentRoomNumber == room || HasEnded, seconds: 150, fighter);
                player.Expect(!HasEnded, $"to survive room {room - 1}");
            }
            player.Until(() => LootingPauseState.showingBossIntroOrDeath);
            player.Wait(2f);
            player.Screenshot("boss");
            player.ExpectEqual(Hub.PlayerState.Cash.Value, before);
            player.Until(() => Hub.ScreenParticles.BossStarState.isMoving || HasEnded, seconds: 240, fighter);
            player.Expect(!HasEnded, "stars to fly from the felled boss to the hero");
            player.Wait(0.6f);
            player.Screenshot("boss-stars");
            player.Until(() => HasEnded, seconds: 240, fighter);
            player.Expect(LootingGameStats.instance.beatLootingRoom);

            RewardDrop reward = Run.RewardDrop;
            player.Expect(reward.cash.Total > 0);
            player.ExpectEqual(reward.normalGachaKey, 1);
            // An item from each of the stage's big fights, all won for the first time, and one from each wheel that
            // landed on equipment. The other slots pay crates, cash, gold or powerups.
            player.ExpectEqual(fighter.Shown, fighter.MinibossRooms);
            var wheelItems = fighter.Prizes.Where(prize => prize.rewardType == SpinnerRewardType.Equipment).ToList();
            int roomItems = Hub.SceneLoader.CurrentLootingLevelConfig!.rewardData.equipment.Sum(item =>
                item.rewardEquipmentCount
            );
            player.ExpectEqual(reward.equipmentDrops.Count, roomItems + wheelItems.Count);
            player.Expect(
                wheelItems.All(prize => reward.equipmentDrops.Any(item => item.config == prize.equipment)),
                "each item that a wheel landed on to be among the items won"
            );
            cash.Value = before + reward.cash.Total;
            player.See("Continue", seconds: 15);
            player.Screenshot("victory");
            player.Click("Continue");
            player.WaitForMenu();
            player.ExpectEqual(Hub.PlayerState.Cash.Value, cash.Value);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(!Hub.UI.Popup.Visible);
            player.ExpectEqual(Hub.PlayerState.Cash.Value, cash.Value);
            player.ExpectEqual(Hub.PlayerLevelSaveData.HighestLootingLevelNumber, 2);
        });
    }

    /// <summary>Plays as the bot does, and notes each prize wheel shown at a mini-boss door and what it landed on.</summary>
    private sealed class WheelWatch(IBot bot) : IBot
    {
        private readonly HashSet<int> _minibossRooms = [];
        private bool _open;
        private bool _standardLanded;
        private bool _specialLanded;

        /// <summary>The mini-boss rooms that the hero has entered.</summary>
        public int MinibossRooms => _minibossRooms.Count;

        /// <summary>How many times the wheel was shown.</summary>
        public int Shown { get; private set; }

        /// <summary>The slots that the wheels landed on, in turn.</summary>
        public List<SpinWheelBinding> Prizes { get; } = [];

        public void Act(Player player)
        {
            if (Run.CurrentRoomInstance is { Stats.isMiniBossRoom: true })
                _minibossRooms.Add(Run.CurrentRoomNumber);
            SpinWheelPanel panel = Hub.UI.SpinWheelPanel;
            if (panel.Visible && !_open)
            {
                Shown++;
                _standardLanded = _specialLanded = false;
            }
            _open = panel.Visible;
            if (_open)
            {
                Land(panel.StandardWheel, panel.StandardBindings, ref _standardLanded);
                Land(panel.SpecialWheel, panel.SpecialBindings, ref _specialLanded);
            }
            bot.Act(player);
        }

        /// <summary>Notes the slot that a wheel shows as its prize, once for each show.</summary>
        private void Land(SpinWheel? wheel, IReadOnlyList<SpinWheelBinding> slots, ref bool landed)
        {
            if (landed || wheel is not { CurrentState: SpinWheel.State.ShowingRewardedSlot })
                return;
            landed = true;
            Prizes.Add(slots[wheel.targetSlot]);
        }
    }
}
