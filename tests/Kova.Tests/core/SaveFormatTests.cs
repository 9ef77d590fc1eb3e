/*
 * Guards the stored JSON format against a save embedded in the test assembly, and checks that
 * broken characters are treated as damage. Changing a record's field names, order or number types
 * shows up here as a difference in text.
 */
using System.Text.Json;

namespace Kova.Tests;

public sealed class SaveFormatTests : HubTest
{
    // A round trip within one build can't notice a renamed, reordered or narrowed field; a text from before can.
    [Fact]
    public void AStoredSaveWithEveryFieldSetWritesBackUnchanged()
    {
        using var stored = JsonDocument.Parse(GetType().Assembly.GetManifestResourceStream("full-save.json")!);

        // Order matters too: the file lists its slots in the order of SaveSlot.All.
        Assert.Equal(
            stored.RootElement.EnumerateObject().Select(slot => slot.Name),
            SaveSlot.All.Select(slot => slot.Key)
        );
        foreach (var slot in SaveSlot.All)
        {
            var text = stored.RootElement.GetProperty(slot.Key).GetRawText();
            var unread = new Dictionary<string, string>();
            Assert.True(slot.TryRead(State, text, unread), slot.Key);
            // The raw text is compared, so spacing and field order count as well as values.
            Assert.Equal(text, RecordJson.Write(slot.Record(State)));
            Assert.Empty(unread);
        }
    }

    [Fact]
    public void HalfACharacterIsDamageLikeAnyOther()
    {
        const char HalfCharacter = '\ud800';
        // Half a surrogate pair is tried in three places: as a bare character in a value, as a
        // JSON escape in a value, and as an escape in a field name.
        Store.SetString(PlayerStateKeys.playerProfile, $$"""{"currentLevelID":"{{HalfCharacter}}"}""");
        Store.SetString(PlayerStateKeys.meta, """{"installVersion":"\ud800"}""");
        Store.SetString(PlayerStateKeys.revives, """{"\ud800revives":3}""");

        CloudSavingObject[] damaged = [State.PlayerProfile, State.MetaSaveData, State.Revives];

        Assert.All(damaged, record => Assert.True(record.LocalDataNotFound));
    }
}
