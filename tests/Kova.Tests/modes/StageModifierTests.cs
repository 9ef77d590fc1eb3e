/*
 * Checks the collection that holds a stage's modifier settings, the text and icon lookups for each
 * kind of modifier, and the library that ties a modifier to a level. The collection keeps at most
 * one settings object per kind and finds it by the kind the object reports, while typed reads also
 * check its class. The lookups answer an unknown kind with an empty text or null and log it, so a
 * caller need not handle an exception.
 */
namespace Kova.Tests;

public sealed class StageModifierTests : EngineTest
{
    /// <summary>
    /// Reports the kind HeavyFog without being of the class that belongs to it, which sets the two
    /// checks of the collection against each other.
    /// </summary>
    private sealed class WrongFog : StageModSettings
    {
        public override StageModifier ModifierType => StageModifier.HeavyFog;
    }

    [Fact]
    public void TheFirstOfAKindWinsAndACopySharesTheSettings()
    {
        var first = new ToxicRoomsStageModSettings();
        var collection = new StageModCollection();
        Assert.False(collection.TryGetIndex(StageModifier.ToxicRooms, out int none));
        Assert.Equal(-1, none);

        // AddRange drops the second settings of a kind silently, while Add reports the refusal
        // with false. Two entries remain, with fog at index 1.
        collection.AddRange([first, new ToxicRoomsStageModSettings(), new HeavyFogStageModSettings()]);
        Assert.False(collection.Add(new ToxicRoomsStageModSettings()));
        Assert.Equal(2, collection.Count);
        Assert.Same(first, collection[0]);
        Assert.True(collection.TryGetIndex(StageModifier.HeavyFog, out int fog));
        Assert.Equal(1, fog);

        // The copy has a list of its own but holds the same settings objects. Clearing it leaves
        // the source at 2, but a change to a shared object would show in both.
        var copy = new StageModCollection(collection);
        Assert.Same(first, copy[0]);
        copy.Clear();
        Assert.Equal(2, collection.Count);

        // Removing by object needs that very instance; another of the same kind is left alone.
        // Removing by kind takes whichever instance is stored.
        Assert.False(collection.Remove(new HeavyFogStageModSettings()));
        Assert.True(collection.Remove(first));
        Assert.True(collection.Remove(StageModifier.HeavyFog));
        Assert.Equal(0, collection.Count);
    }

    [Fact]
    public void SettingsOfTheWrongClassReadAsAbsent()
    {
        var collection = new StageModCollection();
        collection.Add(new WrongFog());
        Assert.False(collection.TryGet(StageModifier.HeavyFog, out HeavyFogStageModSettings? _));
        ExpectError("Settings for HeavyFog are of type WrongFog, not HeavyFogStageModSettings");
        // Contains goes by the reported kind alone, so it can be true where the typed read fails.
        Assert.True(collection.Contains(StageModifier.HeavyFog));
    }

    [Theory]
    [InlineData(StageModifier.CupidsArrow, "dc_nm_cupids_arrow", "dc_des_cupids_arrow")]
    [InlineData(StageModifier.HeavyFog, "dc_nm_heavy_fog", "dc_des_heavy_fog")]
    [InlineData(StageModifier.Regenerate, "dc_nm_enemy_health_regeneration", "dc_des_enemy_health_regeneration")]
    [InlineData(
        StageModifier.EnemyHealthRegeneration,
        "dc_nm_enemy_health_regeneration",
        "dc_des_enemy_health_regeneration"
    )]
    public void EachKindHasItsTextKeys(StageModifier kind, string name, string description)
    {
        Assert.Equal(name, LocalizationManagerStageModifierExtensions.GetModifierNameLocalizationKey(kind));
        Assert.Equal(
            description,
            LocalizationManagerStageModifierExtensions.GetModifierDescriptionLocalizationKey(kind)
        );
    }

    [Fact]
    public void AnUnknownKindHasNoTextNorIcon()
    {
        Assert.Equal("", LocalizationManagerStageModifierExtensions.GetNameLocID((StageModifier)99));
        Assert.Null(new StageModifierLibrary.ModifierIcons().GetIcon((StageModifier)99));
        // The text lookup and the icon lookup together log two messages that name the unknown
        // value.
        Assert.Equal(
            2,
            Logged.Count(entry => entry.Message.Contains("StageModifier 99", StringComparison.OrdinalIgnoreCase))
        );
    }

    [Fact]
    public void ALevelsOwnModifierIsMarkedAsSuch()
    {
        var gravity = new HeavyGravityStageModSettings { source = StageModifierSource.HeatMode };
        var library = new StageModifierLibrary
        {
            levelModifiers = [new() { levelID = "Looting_02", modifier = gravity }],
        };
        // Handing the list to the library already overwrites the source, before any lookup. It
        // does so on the object passed in, not on a copy, so the HeatMode set above is gone.
        Assert.Equal(StageModifierSource.StageModification, gravity.source);
        Assert.True(library.TryGetLevelModifier("Looting_02", out var found));
        Assert.Same(gravity, found);
        // Level ids are compared with case.
        Assert.False(library.TryGetLevelModifier("looting_02", out _));
    }
}
