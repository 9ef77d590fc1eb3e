/*
 * Finds, raises and creates the mission records of one event, all in the missionProgress list.
 * Both adding methods look the id up first, so they don't add a second record for it.
 * GetOrCreateMissionProgress also chooses a weapon for the mission type that needs one.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

public sealed partial class SeasonalEventsSaveData
{
    public sealed partial class EventSaveData
    {
        /// <summary>
        /// The invalid id is never searched for, because a MissionProgress with no id set carries
        /// that same value and would match.
        /// </summary>
        public bool TryGetMissionProgress(int missionID, [NotNullWhen(true)] out MissionProgress? mission)
        {
            mission =
                missionID == IdGenerator.INVALID_ID
                    ? null
                    : missionProgress.FindBy(missionID, static (entry, id) => entry.missionID == id);
            return mission != null;
        }

        public void IncrementMissionProgress(int missionID, int increment)
        {
            if (TryGetMissionProgress(missionID, out var mission))
                mission.progress += increment;
            else if (missionID != IdGenerator.INVALID_ID)
                missionProgress.Add(new MissionProgress { missionID = missionID, progress = increment });
        }

        public MissionProgress? GetOrCreateMissionProgress(
            GameManager gameManager,
            SeasonalEventMissionType missionType,
            int missionID
        )
        {
            // For the invalid id the lookup has left mission null, so this returns null.
            if (TryGetMissionProgress(missionID, out var mission) || missionID == IdGenerator.INVALID_ID)
                return mission;

            mission = new MissionProgress { missionID = missionID };
            if (missionType == SeasonalEventMissionType.DestroyEnemiesWithWeapon)
            {
                // Drawn once and kept in the record, so later calls return the same weapon. If
                // none is found, nothing is added and the next call tries again.
                mission.customData = PickWeapon(gameManager.PlayerEquipmentSaveData);
                if (mission.customData == null)
                {
                    Log.Error($"Failed to create {missionType} (no weapons found)");
                    return null;
                }
            }
            return missionProgress.AddNew(mission);
        }

        /// <summary>Leaves out the player's rarest weapons when there are others, so that the mission asks for a change.</summary>
        private static string? PickWeapon(PlayerEquipmentSaveData inventory)
        {
            var weapons = inventory.HeroEquipmentOfType(EquipmentType.Weapon).ToList();
            var best = inventory.GetHighestHeroEquipmentRarity(EquipmentType.Weapon);
            // With two weapons of the top rarity and one below it, only that one can be drawn. If
            // all share the top rarity, this list is empty and the draw uses them all.
            var lesser = weapons.FindAll(weapon => weapon.EquipmentRarity != best);
            return RewardItemDefinition.Draw(lesser.Count > 0 ? lesser : weapons)?.equipmentTypeID;
        }
    }
}
