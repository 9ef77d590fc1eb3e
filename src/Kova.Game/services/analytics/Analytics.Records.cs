using System.Globalization;

namespace com.quorvane.KOVA;

// The records that some parameters carry as JSON.
public sealed partial class Analytics
{
    private readonly EquipmentRarityCount _equipmentRarityCount = new();
    private EquipmentInfo _equipmentInfo;
    private EquipmentObject _equipmentObject;
    private RewardDropSummary _rewardDropSummary = new();

    /// <summary>How a share was made.</summary>
    public enum ShareType
    {
        Share = 0,
        SeeVideo = 1,
        TikTokCompetition = 2,
    }

    /// <summary>A count per equipment rarity.</summary>
    public sealed class EquipmentRarityCount
    {
        public int Common;
        public int Uncommon;
        public int Rare;
        public int Epic;
        public int EpicPlusOne;
        public int Legendary;
        public int LegendaryPlusOne;
        public int LegendaryPlusTwo;
        public int Mythic;
        public int MythicPlusOne;
        public int MythicPlusTwo;
        public int MythicPlusThree;
        public int Immortal;
        public int ImmortalPlusOne;

        /// <summary>Copies fourteen counts, indexed by rarity; a missing array counts nothing.</summary>
        public void FromEquipmentCountArrary(int[]? counts)
        {
            int Count(EquipmentRarity rarity) => counts?.ElementAtOrDefault((int)rarity) ?? 0;
            Common = Count(EquipmentRarity.Common);
            Uncommon = Count(EquipmentRarity.Uncommon);
            Rare = Count(EquipmentRarity.Rare);
            Epic = Count(EquipmentRarity.Epic);
            EpicPlusOne = Count(EquipmentRarity.EpicPlusOne);
            Legendary = Count(EquipmentRarity.Legendary);
            LegendaryPlusOne = Count(EquipmentRarity.LegendaryPlusOne);
            LegendaryPlusTwo = Count(EquipmentRarity.LegendaryPlusTwo);
            Mythic = Count(EquipmentRarity.Mythic);
            MythicPlusOne = Count(EquipmentRarity.MythicPlusOne);
            MythicPlusTwo = Count(EquipmentRarity.MythicPlusTwo);
            MythicPlusThree = Count(EquipmentRarity.MythicPlusThree);
            Immortal = Count(EquipmentRarity.Immortal);
            ImmortalPlusOne = Count(EquipmentRarity.ImmortalPlusOne);
        }
    }

    /// <summary>One equipped item, as "ItemsEquipped" lists it.</summary>
    public struct EquipmentInfo
    {
        public string EquipmentName;
        public string EquipmentCategory;
        public string EquipmentRarity;
        public int EquipmentLevel;
    }

    /// <summary>The item that a run wears in one slot.</summary>
    public struct EquipmentObject
    {
        public string name;
        public int level;
        public EquipmentRarity equipmentRarity;
    }

    /// <summary>The state of the last survival start, which its finish reports again.</summary>
    public struct SurvivalModeAnalytics
    {
        public ChallengeModeDifficulty difficulty;
        public DateTime startDate;
        public DateTime endDate;
        public int attemptsUsed;
        public int extraAttemptsEarned;

        /// <summary>Writes the five values that both survival events carry.</summary>
        public readonly void Populate(Dictionary<string, string> parameters)
        {
            parameters["DifficultyLevel"] = difficulty.ToString();
            parameters["StartDate"] = startDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            parameters["EndDate"] = endDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            parameters["AttemptsUsed"] = attemptsUsed.ToString(CultureInfo.InvariantCulture);
            parameters["ExtraAttemptsEarnt"] = extraAttemptsEarned.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>"[" and the JSON of each record, joined by ","; the empty text for none.</summary>
    private string JsonList<T>(List<T> records)
    {
        if (records.Count == 0)
            return "";
        _sb.Clear().Append('[');
        for (int i = 0; i < records.Count; i++)
            _sb.Append(i == 0 ? "" : ",").Append(RecordJson.Write(records[i]!));
        return _sb.Append(']').ToString();
    }

    private string ItemsEquippedJson()
    {
        _sb.Clear().Append('[');
        var items = SkillLooting.context.equippedEquipment;
        for (int i = 0; i < items.Count; i++)
        {
            _equipmentInfo = new()
            {
                EquipmentName = items[i].config.name,
                EquipmentCategory = items[i].config.EquipmentType.ToString(),
                EquipmentRarity = items[i].rarity.ToString(),
                EquipmentLevel = items[i].level,
            };
            _sb.Append(i == 0 ? "" : ",").Append(RecordJson.Write(_equipmentInfo));
        }
        return _sb.Append(']').ToString();
    }

    /// <summary>The run's item of that type, the last when several are worn; empty when none.</summary>
    public void AddEquipmentUsed(string key, EquipmentType type)
    {
        var items = SkillLooting.context.equippedEquipment;
        int last = items.FindLastIndex(item => item.config.EquipmentType == type);
        if (last < 0)
        {
            AddStat(key, "");
            return;
        }
        _equipmentObject = new()
        {
            name = items[last].config.name,
            level = items[last].level,
            equipmentRarity = items[last].rarity,
        };
        AddStat(key, RecordJson.Write(_equipmentObject));
    }

    /// <summary>"RewardsReceived": what the drop gave, or the empty text without a drop.</summary>
    public void AddRewardsReceived(RewardDrop? drop)
    {
        if (drop is null)
        {
            AddStat("RewardsReceived", "");
            return;
        }
        _rewardDropSummary.FillFrom(Hub, drop);
        AddStat("RewardsReceived", _rewardDropSummary.ToJson());
    }
}
