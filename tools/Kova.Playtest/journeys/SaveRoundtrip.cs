/*
 * Plays one story over four starts of the program. The first start fills the record behind each
 * slot with made-up values by reflection, saves and is killed; the second loads and compares. One
 * slot's stored text is then cut short, the third start checks what loading makes of it and saves
 * over it, and the fourth looks for the cut text under a second key. The starts share only the
 * stored preferences and the two remembered values, so their order matters.
 */
using System.Reflection;

namespace Kova.Playtest;

/// <summary>Every saved field survives a restart, and a damaged slot costs no other slot and not its own text.</summary>
internal static class SaveRoundtrip
{
    private const string DamagedKey = PlayerStateKeys.mission;
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static int _lastValue;

    [Journey("save-roundtrip")]
    private static void Tell(Story story)
    {
        var saved = story.Remember<Dictionary<string, string>>();
        var damagedText = story.Remember<string>();

        story.Play(
            NoGame,
            player =>
            {
                var state = Load();
                var fresh = TextsOf(state);
                foreach (var slot in SaveSlot.All)
                    Fill(slot.Record(state));
                state.FixHeroEquipment();
                state.Save(SavingSlot.All);

                saved.Value = TextsOf(state);
                player.ExpectEqual(saved.Value.Count, 28);
                // Intersect compares key and text together, so a single slot whose text Fill left
                // unchanged fails this.
                player.Expect(!saved.Value.Intersect(fresh).Any(), "every slot is filled");
                player.Kill();
            }
        );

        story.Play(NoGame, player => ExpectSlots(player, TextsOf(Load()), saved.Value));

        story.Prepare(() =>
        {
            var text = saved.Value[DamagedKey];
            damagedText.Value = text[..(text.Length / 2)];
            Services.Preferences.SetString(DamagedKey, damagedText.Value);
            Services.Preferences.Flush();
        });

        story.Play(
            NoGame,
            player =>
            {
                var state = Load();
                // Only the cut slot may fall back to a new record; the other 27 must load as they
                // were saved.
                var expected = new Dictionary<string, string>(saved.Value)
                {
                    [DamagedKey] = RecordJson.Write(new MissionSaveData()),
                };
                ExpectSlots(player, TextsOf(state), expected);
                // This writes a good text over the cut one, so the next start shows that the
                // damaged copy outlives a full save.
                state.Save(SavingSlot.All);
            }
        );

        story.Play(
            NoGame,
            player => player.ExpectEqual(Services.Preferences.GetString(DamagedKey + "_damaged"), damagedText.Value)
        );
    }

    private static void NoGame() { }

    private static PlayerPersistentState Load() =>
        PlayerPersistentState.Load(GameConfig.Collection.EquipmentCollectionData);

    private static Dictionary<string, string> TextsOf(PlayerPersistentState state) =>
        SaveSlot.All.ToDictionary(slot => slot.Key, slot => RecordJson.Write(slot.Record(state)));

    private static void ExpectSlots(
        Player player,
        Dictionary<string, string> actual,
        Dictionary<string, string> expected
    )
    {
        foreach (var (key, text) in expected)
            player.ExpectEqual(actual[key], text, key);
    }

    /// <summary>Gives every saved field of a record, however deep, a value that it did not have.</summary>
    private static object Fill(object record)
    {
        // Reflection does not return a base class's private fields, so each level of the hierarchy
        // is visited for its own.
        for (var type = record.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(IsSaved))
                field.SetValue(record, field.GetValue(record) is bool flag ? !flag : Sample(field.FieldType));
        }
        return record;
    }

    /// <summary>
    /// A private field needs SavedAttribute; a public one is saved unless marked NotSavedAttribute,
    /// and SavedAttribute wins if both are present.
    /// </summary>
    private static bool IsSaved(FieldInfo field) =>
        field.IsDefined(typeof(SavedAttribute)) || (field.IsPublic && !field.IsDefined(typeof(NotSavedAttribute)));

    private static object Sample(Type type)
    {
        // The first call gives 5, the 249th gives 253, the 250th gives 4, and then it goes round
        // again, so successive samples differ.
        var number = 4 + ++_lastValue % 250; // fits a byte
        if (type == typeof(string))
            return $"\"año\" \\ {number}";
        if (type == typeof(float))
            return number / 7f;
        if (type.IsEnum)
            return Enum.GetValues(type).GetValue(1)!;
        if (type.IsPrimitive)
            return Convert.ChangeType(number, type);
        if (!type.IsAssignableTo(typeof(IList)))
            return Fill(Activator.CreateInstance(type, nonPublic: true)!);

        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, 3);
        for (var index = 0; index < items.Length; index++)
            items.SetValue(Sample(itemType), index);
        // A list is built by its constructor that takes a sequence; the brackets pass the whole
        // array as that one argument.
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }
}
