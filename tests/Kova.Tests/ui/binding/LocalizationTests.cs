/*
 * Tests translation from the static Locales and TextTables up to LocalizationManager and the texts
 * bound on screen. The constructor initialises Locales and makes a manager for each test, but does
 * not run the manager's Init: tests that need its texts start that routine themselves. Changing
 * the language through Locales.Select or SelectLocale is what makes shown texts rewrite
 * themselves.
 */
using System.Reflection;
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class LocalizationTests : BindingTest
{
    private readonly LocalizationManager _texts;

    public LocalizationTests()
    {
        Locales.Initialise(Languages.All, new KovaLocaleSelector());
        _texts = new GameObject().AddComponent<LocalizationManager>();
    }

    [Fact]
    public void AChangeOfLanguageIsRefusedBeforeInitialisationAndAnnouncedOnceAfterIt()
    {
        List<object> heard = [];
        _texts.onSelectedLocaleChanged += () => heard.Add("changed");
        // Before Init the request is answered with false, nothing is announced, and a text lookup
        // gives an empty string.
        _texts.SelectLocale("es", done => heard.Add(done));
        Assert.Equal("", _texts.GetUILocalizedText("boss"));

        _texts.StartRoutine(_texts.Init());
        // Running Init twice must not subscribe twice, or "changed" would be heard more than once
        // below.
        _texts.StartRoutine(_texts.Init());
        foreach (string code in (string[])["es", "es", "xx"])
            _texts.SelectLocale(code, done => heard.Add(done));
        // In order: the early refusal, the announcement and success of the first "es", success
        // without an announcement for the repeated "es", and refusal of the unknown "xx".
        Assert.Equal([false, "changed", true, true, false], heard);
        Assert.Equal("2 Jefes", _texts.GetBossTypeAndCount(EnemyBossType.MainBoss, 2));
        // Spanish groups digits from five on, so 9999 has no separator and 10000 has one.
        Assert.Equal(
            ("9999", "10.000"),
            (_texts.GetLocalizedNumber(9999, "N0"), _texts.GetLocalizedNumber(10000, "N0"))
        );

        // The chosen language survives another initialisation.
        Locales.Initialise(Languages.All, new KovaLocaleSelector());
        Assert.Equal("es", Locales.Selected.Code);
    }

    [Fact]
    public void ShownTextsAndFormatsFollowTheLanguage()
    {
        var shown = Show(Row(Text().Localised("boss"), Text().BindLocalisedText("Count", "timespan_m")));
        Menu._Count.Value = 5;
        Assert.Equal("Boss 5m", Words(shown));
        // The count is not written again: the binding has to reformat the 5 it already holds.
        Locales.Select(Locales.Find("es")!);
        Assert.Equal("Jefe 5 min", Words(shown));
    }

    [Fact]
    public void AHiddenTextCatchesUpWithTheLanguageWhenShownAndOneNeverShownIsNotKeptByIt()
    {
        var shown = Show(Row(Text().BindLocalisedText("Count", "timespan_m").Inactive()));
        Menu._Count.Value = 5;
        Locales.Select(Locales.Find("es")!);
        shown.Transform.GetChild(0).GameObject.SetActive(true);
        Assert.Equal("5 min", Words(shown));

        // Set up under an object destroyed without ever being shown, as a card under a hidden parent.
        var unseen = Show(Row(Text().BindLocalisedText("Count", "timespan_m")).Inactive());
        Menu._Count.Value = 7;
        var text = unseen.GetComponentInChildren<UIBindText>(includeInactive: true)!;
        // The root is destroyed so that the canvas goes too, and the binding was fetched
        // beforehand because it is still needed for the check.
        unseen.Transform.Root.GameObject.DestroyImmediate();
        // The event's backing field is private and has the event's name, so reflection is the way
        // to its subscribers. It is null when there are none, hence the empty fallback below.
        var listeners = (Delegate?)
            typeof(Locales)
                .GetField(nameof(Locales.Changed), BindingFlags.Static | BindingFlags.NonPublic)!
                .GetValue(null);
        Assert.DoesNotContain(text, listeners?.GetInvocationList().Select(listener => listener.Target) ?? []);
    }

    [Fact]
    public void AMissingKeyIsAnError()
    {
        // A missing key comes back as its own text and is logged as an error.
        Assert.Equal("no_such_key", TextTables.UI.Get("no_such_key"));
        ExpectError("no_such_key");
    }

    [Fact]
    public void AKeyFamilyAnswersValuesOutsideItsTableWithoutAText()
    {
        _texts.StartRoutine(_texts.Init());
        Assert.Equal(
            (TextTables.UI.Get("rarity_immortal_plus_one"), TextTables.UI.Get("rarity_ultra_rare"), ""),
            (
                _texts.GetEquipmentRarityName(EquipmentRarity.ImmortalPlusOne),
                _texts.GetPowerupRarityName(PowerupRarity.Ultra),
                _texts.GetPowerupRarityName(PowerupRarity.Total)
            )
        );
        // Total yields an empty name silently, unlike the two values below, which are logged.
        Assert.Empty(Logged);

        Assert.Equal("TotalRarityLevel", _texts.GetEquipmentRarityName(EquipmentRarity.TotalRarityLevel));
        Assert.Equal("", _texts.GetBossTypePlural(EnemyBossType.None));
        Assert.Equal(
            ["Unrecognised rarity TotalRarityLevel", "Unrecognised boss type: None"],
            Logged.Select(entry => entry.Message)
        );
        Logged.Clear();

        // 125 s is 2 min 5 s. Minutes run on past the hour, so 3725 s is 62:05, and the "0"
        // formats drop the padding. Hours are cut, not rounded: 7199 s is one second short of two
        // hours and reads as 1.
        Assert.Equal(
            ("02:05", "62:05", "00:00", "2:5", _texts.GetUILocalizedText("timespan_h", 1)),
            (
                _texts.GetLocalisedMinutesSeconds(125),
                _texts.GetLocalisedMinutesSeconds(3725),
                _texts.GetLocalisedMinutesSeconds(0),
                _texts.GetLocalisedMinutesSeconds(125, "0", "0"),
                _texts.GetLocalisedHours(7199)
            )
        );
    }

    /// <summary>
    /// Negative time counts as zero. Seconds disappear from 600 s on, and beyond an hour the two
    /// largest units remain: 90061 s is 1 d 1 h 1 min 1 s and shows "1d 1h".
    /// </summary>
    [Theory]
    [InlineData(-5, "0s")]
    [InlineData(59, "59s")]
    [InlineData(599, "9m 59s")]
    [InlineData(600, "10m")]
    [InlineData(3600, "1h 0m")]
    [InlineData(86399, "23h 59m")]
    [InlineData(90061, "1d 1h")]
    public void ADurationShowsItsLargestUnits(int seconds, string shown)
    {
        _texts.StartRoutine(_texts.Init());
        Assert.Equal(shown, _texts.GetLocalisedTime(seconds));
    }

    // The garage's label names the car in the middle; two cars that read alike would look like one car twice.
    [Fact]
    public void EveryCarOfTheGarageHasANameOfItsOwnInEveryLanguage()
    {
        var cars = CarCatalogue.Garage.GarageCarConfigs;
        foreach (string code in (string[])["en", "es"])
        {
            Locales.Select(Locales.Find(code)!);
            var names = cars.Select(car => TextTables.Items.Get(car.GetCarNameLocalizationKey())).ToList();
            // A missing translation would come back as the key, which the prefix test catches.
            Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name) || name.StartsWith("c_nm_")));
            Assert.Equal(cars.Length, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        }
    }

    /// <summary>The driving HUD writes its distance with " ft" in every language, so every other text of a distance in
    /// feet writes the same unit, or the garage would say "pies" beside it.</summary>
    [Theory]
    [InlineData("distance_ft")]
    [InlineData("reach_ft")]
    [InlineData("driving_rewards")]
    [InlineData("beat_driving_level_distance")]
    [InlineData("next_distance_reward")]
    [InlineData("mission_travel")]
    public void EveryDistanceInFeetIsWrittenInTheUnitOfTheDrivingHud(string key)
    {
        foreach (string code in (string[])["en", "es"])
        {
            Locales.Select(Locales.Find(code)!);
            // The distance is passed twice so that a text may take it from either of two
            // placeholders.
            Assert.Contains("1607 ft", TextTables.UI.Get(key, 1607, 1607));
        }
    }
}
