using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>Checks the string tables, and that every key which content or code names is in them.</summary>
internal sealed class TextLint(Findings findings)
{
    private static readonly StringTable[] Tables = [TextTables.UI, TextTables.Items];

    private readonly HashSet<string> _used = [];

    [Lint("texts")]
    private static void Check(Findings findings)
    {
        var lint = new TextLint(findings);
        var content = new ContentIndex(findings);
        lint.CheckFiles();
        lint.CheckContent(content);
        lint.ListUntranslated(content);
        var game = SourceFile.Of("Kova.Game");
        foreach (var use in TextKeyUses.In(game))
        {
            if (use.Literal)
                findings.Problem(
                    $"{use.File}: \"{use.Key}\" is a key written as a string: name it {use.Table.Name}.{use.Key}"
                );
            lint.Require(use.Table, use.Key, use.File, use.Arguments);
        }
        List<SourceFile> code = [.. game, .. SourceFile.Of("Kova.Content")];
        lint.ListUnused(Tables.SelectMany(table => table.ReadFiles()), TextKeyUses.Named(code));
    }

    /// <summary>
    /// Objects to each key that neither content nor code names. A key that code puts together counts only as it is
    /// put together from the ids that the game has, so that a key of a shape that code builds is still found dead
    /// when no id builds it.
    /// </summary>
    public void ListUnused(IEnumerable<StringTable.Entry> rows, IEnumerable<string> named)
    {
        _used.UnionWith(named);
        foreach (var row in rows)
        {
            if (!_used.Contains(row.Key))
                findings.Problem($"{row.File}, line {row.Line}: nothing names \"{row.Key}\"");
        }
    }

    /// <summary>
    /// The keys that code puts together from the members of an enum or the kinds of a table, each of which the game
    /// may show. An enemy's plural is asked for only where a mission counts that enemy, and only some have one.
    /// </summary>
    private void CheckBuilt(ContentIndex content)
    {
        foreach (var modifier in Enum.GetValues<EnemyModifier>())
        {
            string origin = $"enemy modifier {modifier}";
            Require(TextTables.UI, LocalizationManagerHeatModeExtensions.NameKey(modifier), origin);
            Require(TextTables.UI, LocalizationManagerHeatModeExtensions.DescriptionKey(modifier), origin);
        }
        foreach (var modifier in Enum.GetValues<StageModifier>())
        {
            string origin = $"stage modifier {modifier}";
            Require(
                TextTables.Items,
                LocalizationManagerStageModifierExtensions.GetModifierNameLocalizationKey(modifier),
                origin
            );
            Require(
                TextTables.Items,
                LocalizationManagerStageModifierExtensions.GetModifierDescriptionLocalizationKey(modifier),
                origin
            );
        }
        foreach (
            var type in Enum.GetValues<PerkType>()
                .Where(type => type != PerkType.None && PerkKinds.Of(type) is not null)
        )
            Require(TextTables.Items, PerkUtils.DescriptionKey(type), $"perk kind {type}");
        foreach (var (names, _) in content.All<EnemyNameLibrary>())
            _used.UnionWith(names.names.Select(name => KillEnemiesMissionDefinition.PluralKey(name.name)));
    }

    /// <summary>Without a table, either will do; without a count, any arguments.</summary>
    public void Require(StringTable? table, string? key, string origin, int? arguments = null)
    {
        if (string.IsNullOrEmpty(key))
            return;
        _used.Add(key);
        if (
            (table is null ? Tables : [table])
                .Select(candidate => candidate.Find(key))
                .FirstOrDefault(entry => entry is not null)
            is not { } found
        )
            findings.Problem($"{origin}: no text \"{key}\" in {table?.Name ?? "either table"}");
        else if (found.Texts is [var text, ..] && ArgumentsOf(text) > arguments)
            findings.Problem($"{origin}: \"{key}\" takes {ArgumentsOf(text)} arguments but gets {arguments}");
    }

    public void CheckRow(StringTable.Entry row)
    {
        string place = $"{row.File}, line {row.Line}: \"{row.Key}\"";
        if (row.Texts.Length != Languages.All.Count || row.Texts.Contains(""))
            findings.Problem($"{place} needs exactly one text for each language (quote a text that has a comma)");
        else if (row.Texts.Any(text => ArgumentsOf(text) is null))
            findings.Problem($"{place} has a malformed placeholder");
        else if (row.Texts.Select(Placeholders).Distinct().Count() > 1)
            findings.Problem($"{place} has different placeholders in its languages");
        else if (!RealTouches.Contains(row.Key) && row.Texts.FirstOrDefault(PhoneWords.IsMatch) is { } phone)
            findings.Problem(
                $"{place} speaks as a phone game does (\"{phone}\"): a desktop player clicks or presses a key, "
                    + "on a computer"
            );
    }

    // A phone's words for pointing, in English and Spanish, with an order's pronoun on the end ("tócala"), and the phone
    // itself, where the player's progress lives on this computer. "Te toca" is "your turn", so "toca" counts only as an
    // order.
    private static readonly Regex PhoneWords = new(
        @"\b(tap|taps|tapped|tapping|swipe[sd]?|swiping|touch|touches|touched|touching|finger|fingers|phones?"
            + @"|(?<!\b(te|le|les|nos|me|lo|la)\s)toca|tocar|toque|tocando|desliza|deslizar|deslizando|dedo|dedos"
            + @"|tócal[ao]s?|tócame|tócanos|deslízal[ao]s?|deslízame|teléfonos?)\b",
        RegexOptions.IgnoreCase
    );

    // Texts whose touch is one of the game's world, not the player's hand on a screen.
    private static readonly HashSet<string> RealTouches = ["pu_barbed_wire_desc"];

    private static int? ArgumentsOf(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+").Select(match => match.Value).Distinct().Order());

    private void CheckFiles()
    {
        foreach (var file in new DirectoryInfo(StringTable.Folder).EnumerateFiles("*.csv"))
        {
            if (!Tables.Any(table => file.Name.StartsWith(table.Name + ".")))
                findings.Problem($"{file.Name} belongs to no table");
        }
        foreach (var table in Tables)
        {
            foreach (var row in table.ReadFiles())
            {
                CheckRow(row);
                if (table.Find(row.Key) is { } first && (first.File, first.Line) != (row.File, row.Line))
                    findings.Problem($"{row.File}, line {row.Line}: \"{row.Key}\" is already in {first.File}");
            }
        }
    }

    /// <summary>The keys of content, and those that code puts together from its ids.</summary>
    public void CheckContent(ContentIndex content)
    {
        CheckBuilt(content);
        foreach (var (thing, origin) in content.All<object>())
        {
            foreach (var (table, key, arguments) in KeysOf(thing))
                Require(table, key, origin, arguments);
        }
    }

    private static IEnumerable<(StringTable? Table, string? Key, int? Arguments)> KeysOf(object thing) =>
        BuiltKeysOf(thing)
            .Concat(
                ContentIndex.HasAuthoredFields(thing)
                    ? MarkedKeys(thing).Select(key => ((StringTable?)null, key, (int?)null))
                    : []
            );

    /// <summary>The keys that code looks up for a thing, or puts together from its ids.</summary>
    private static IEnumerable<(StringTable? Table, string? Key, int? Arguments)> BuiltKeysOf(object thing) =>
        thing switch
        {
            LocalizedTMProTextComponent { stringReference: { } text } =>
            [
                (text.Table, text.Key, text.Arguments.Length),
            ],
            LocalizedString text => [(text.Table, text.Key, null)],
            FormattedLocalisation text => [(null, text.value, text.isFormatted ? text.formatArgs?.Length : null)],
            GarageData.GarageCarConfig car => Items(
                car.GetCarNameLocalizationKey(),
                car.GetCarDescriptionLocalizationKey()
            ),
            HeroDefinition hero => Items(hero.name, hero.description),
            LootingLevelConfig level => Items(level.GetLevelLocalizationKey()),
            SceneCollection.DrivingLevelConfig level => Items(level.GetLevelLocalizationKey()),
            UpgradePartData part => Items([
                .. ((string[])["name", "desc", "desc_ftue"]).Select(suffix =>
                    LocalizationManagerUpgradePartExtensions.KeyOf(part, suffix)
                ),
            ]),
            // The stage still to come shows only its pictures.
            SceneCollection.StandardLootingLevelConfig { sceneConfig: not null } level => Items(
                level.uiData.GetLevelLocalizationKey()
            ),
            PerkDefinition perk when perk.perkType != PerkType.None => Items(PerkUtils.DescriptionKey(perk)),
            BaseEquipmentConfig equipment => Items(
                LocalizationManagerEquipmentExtensions.GetEquipmentNameLocalizationKey(equipment.typeID)
            ),
            SpecialAbility ability => Items(
                LocalizationManagerSpecialAbilityExtensions.NameKey(ability.TypeID),
                LocalizationManagerSpecialAbilityExtensions.DescriptionKey(ability.TypeID)
            ),
            SkillTreeSystem.SkillTreeTypeInfo skill =>
            [
                (null, skill.nameloc, null),
                (null, skill.descriptionloc, null),
                (null, skill.formatterloc, null),
            ],
            _ => [],
        };

    private static IEnumerable<(StringTable?, string?, int?)> Items(params string[] keys) =>
        keys.Select(key => ((StringTable?)TextTables.Items, (string?)key, (int?)null));

    private static IEnumerable<string?> MarkedKeys(object thing) =>
        AuthoredFields
            .Of(thing.GetType())
            .Where(field => AuthoredFields.MemberOf(field).IsDefined(typeof(LocaliseKeyAttribute)))
            .SelectMany(field => field.GetValue(thing) as IEnumerable<string?> ?? [field.GetValue(thing) as string]);

    private void ListUntranslated(ContentIndex content)
    {
        var bound = content.All<UIBindText>().Select(found => found.Thing._text).ToHashSet();
        var words = content
            .All<Text>()
            .Select(found => found.Thing)
            .Where(text => Regex.IsMatch(text.Value, @"^[^<]*\p{L}{3}") && !bound.Contains(text))
            .Where(text =>
                !text.GameObject.Components.Any(part =>
                    part is LocalizedTMProTextComponent or DoNotLocalize or UIBaseBinding
                )
            )
            .Select(text => $"\"{text.Value}\"")
            .Distinct()
            .ToList();
        if (words.Count > 0)
            findings.Note($"the same in every language: {string.Join(", ", words)}");
    }
}
