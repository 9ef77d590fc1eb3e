/*
 * Checks the lints that compare views with the members they bind, and the game's texts with the
 * code and content that use them. BindingLint walks a widget tree against a controller type,
 * TextKeyUses reads keys out of source text, and TextLint judges the rows of the string tables.
 * They report into Findings, whose messages the tests compare, often cut down to the quoted path
 * or key.
 */
using Kova.Playtest;
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class BindingLintTests : BindingTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so findings do not carry over from one to the
    /// next.
    /// </summary>
    private readonly Findings _findings = new();

    [Fact]
    public void WrongNamesAndTypesAreFoundThroughScopesAndRows()
    {
        var screen = Box(
            Text().BindText("Title").BindText("Slots1.Name").OnClick("OnPlay").ExposeRect("Root"),
            Text().BindText("Titel"),
            Text().BindText("Visible"),
            Box().OnClick("OnTab"),
            Column().BindList("Items", Row(Text().BindText("Name").Scope("Detail"), Text().BindText("Count"))),
            Column().BindList("Count", Box())
        );
        new BindingLint(_findings).Check(screen.Scope("Menu"), typeof(Controller), "screen");
        // The quoted path is cut from each message. Inside a list, paths start at the row's item,
        // hence "Count" without "Menu."; the last one, "Menu.Count", is the list binding itself.
        // "Visible" does exist, but a text cannot bind to it.
        Assert.Equal(
            ["Menu.Titel", "Menu.Visible", "Menu.OnTab", "Count", "Menu.Count"],
            _findings.Problems.Select(problem => problem.Split('"')[1])
        );
    }

    [Fact]
    public void AMemberNamedByItsConstantIsStillFoundUnderTheWrongScopeOrByAComponentOfTheWrongType()
    {
        // Each constant is there, so these all build; only the lint sees where they are bound.
        var screen = Box(
            Box(
                    Text().BindText(PauseMenu.Paths.HeroName),
                    Image().BindSprite(PauseMenu.Paths.HeroPortrait),
                    Image().BindSprite(PauseMenu.Paths.HeroName),
                    Text().BindText(PauseMenu.Paths.HeroPortrait)
                )
                .Scope(nameof(MainUIBinding.PauseMenu)),
            Text().BindText(PauseMenu.Paths.HeroName).Scope(nameof(MainUIBinding.EndGame))
        );
        new BindingLint(_findings).Check(screen, typeof(MainUIBinding), "screen");
        // The first two bindings are right and stay silent. The next two swap a text and a sprite,
        // and the last uses a valid constant under a scope that lacks the member.
        Assert.Equal(
            string.Join(
                "\n",
                "PauseMenu.HeroName\" names PauseMenu._HeroName, which a UISpriteBinding cannot bind to",
                "PauseMenu.HeroPortrait\" names PauseMenu._HeroPortrait, which a UIBindText cannot bind to",
                "EndGame.HeroName\" names no member of MainUIBinding"
            ),
            string.Join("\n", _findings.Problems.Select(problem => problem[(problem.IndexOf('"') + 1)..]))
        );
    }

    [Fact]
    public void MembersThatNoViewBindsAreFoundUnlessAllowed()
    {
        var screen = Box(
            Text().BindText("Title").VisibleWhen("Visible"),
            Column().BindList("Items", Text().BindText("Name")),
            Box().ExposeRect("Root")
        );
        // The same lint must do both steps: Check records what the view binds, and ListUnbound
        // reports what is left.
        var lint = new BindingLint(_findings);
        lint.Check(screen.Scope("Menu"), typeof(Controller), "screen");
        // The second list excuses single members and the third excuses patterns. _Count is unbound
        // and excused, so it is silent, while _Gone matches no member and is itself reported.
        lint.ListUnbound([typeof(Panel), typeof(Item)], ["Panel._Count", "Panel._Gone"], ["Item._Child.*"]);
        Assert.Equal(
            [
                "Panel._Amount is offered for binding, but no view binds it",
                "Panel._Selected is offered for binding, but no view binds it",
                "Panel._Words is offered for binding, but no view binds it",
                "Panel._Gone excuses nothing any more: remove it from Unbound",
            ],
            _findings.Problems
        );
    }

    [Fact]
    public void KeysAreFoundInCallsChoicesConstantsAndHelpers()
    {
        const string code = """
            const string Title = "constant";
            const string Generated = UI_Text.held;
            string Word(string key) => texts.GetUILocalizedText(key);
            void Show() => Use(Word("helped"), texts.GetUILocalizedText(won ? "won" : UI_Text.lost, Sum(1, 2), ","),
                texts.GetUILocalizedText(Title), texts.GetUILocalizedText("built_" + id),
                texts.GetInGameItemLocalizedText(Game_Items.@event), texts.GetUILocalizedText(Generated));
            """;
        var uses = TextKeyUses.In([new SourceFile("View.cs", "View", code)]);
        Assert.Equal(
            ["helped: string", "won:2 string", "lost:2", "constant: string", "held:", "event:"],
            uses.Select(use => $"{use.Key}:{use.Arguments}{(use.Literal ? " string" : "")}")
        );
    }

    /// <summary>Content whose keys are put together from its ids.</summary>
    private static class BuiltKeys
    {
        /// <summary>
        /// Naming the singular key is enough to keep its _pl form from being reported below.
        /// </summary>
        public static EnemyNameLibrary Names =>
            new(() => [new() { enemyHash = 1, name = Game_Items.dl_nm_enemy_walker }]);

        public static PopupLibrary Popups =>
            new()
            {
                definitions =
                [
                    new()
                    {
                        id = "rations_info",
                        title = $"popup_{"rations_info"}_title",
                        message = $"popup_{"rations_info"}",
                    },
                ],
            };
    }

    [Fact]
    public void AKeyThatNothingNamesOrBuildsFromTheGamesIdsIsFoundEvenInAShapeThatCodePutsTogether()
    {
        // "close" goes to a button and not to a text call, yet it counts as named.
        const string code = """
            string Title => texts.GetUILocalizedText(UI_Text.title);
            Widget Close => Button("close");
            """;
        // Most shapes come with a key for an id that exists and one for an id that does not, so a
        // familiar prefix alone must not excuse a key.
        string[] keys =
        [
            "title",
            "close",
            "popup_rations_info_title",
            "popup_rations_info",
            "popup_gone",
            "dl_nm_enemy_walker",
            "dl_nm_enemy_walker_pl",
            "dl_nm_enemy_gone_pl",
            "perk_GravBootsSlowEnemiesInAir",
            "perk_Gone",
            "enemy_mod_name_buffed",
            "enemy_mod_name_gone",
            "dc_des_heavy_fog",
            "dc_des_gone",
            "spare",
        ];
        var lint = new TextLint(_findings);
        // The content is read first, because ListUnused needs the keys it names to tell which ones
        // are left over.
        lint.CheckContent(new ContentIndex(_findings, [typeof(BuiltKeys)]));
        lint.ListUnused(
            keys.Select((key, line) => new StringTable.Entry(key, ["A", "B"], "UI_Text.csv", line + 2)),
            TextKeyUses.Named([new SourceFile("View.cs", "View", code)])
        );
        Assert.Equal(
            ["popup_gone", "dl_nm_enemy_gone_pl", "perk_Gone", "enemy_mod_name_gone", "dc_des_gone", "spare"],
            _findings.Problems.Select(problem => problem.Split('"')[1])
        );
    }

    /// <summary>
    /// Placeholders may change their order between the languages but may not go missing. An
    /// unclosed brace is a problem even when both texts share it, and it is counted once.
    /// </summary>
    [Theory]
    [InlineData(0, "{0} of {1}", "{1}: {0}")]
    [InlineData(1, "{0} of {1}", "{0}")]
    [InlineData(1, "Go", "")]
    [InlineData(1, "Well", " then", "Pues")]
    [InlineData(1, "{0", "{0")]
    public void ARowNeedsBothLanguagesWithTheSamePlaceholders(int problems, params string[] texts)
    {
        new TextLint(_findings).CheckRow(new StringTable.Entry("key", texts, "UI_Text.csv", 2));
        Assert.Equal(problems, _findings.Problems.Count);
    }

    /// <summary>
    /// Either language alone can cause the problem, as in the fourth case, where just the Spanish
    /// speaks of a phone. Harmless lookalikes must pass: "Te toca" means a turn, and "tapa" merely
    /// contains the letters of "tap".
    /// </summary>
    [Theory]
    [InlineData(1, "Tap to open", "Abrir")]
    [InlineData(1, "Open", "Tócala para abrirla")]
    [InlineData(1, "If the phone is lost, so is the convoy.", "Si se pierde, se pierde el convoy.")]
    [InlineData(1, "Safe on a new computer.", "A salvo en un teléfono nuevo.")]
    [InlineData(0, "Your turn.", "Te toca.")]
    [InlineData(0, "Don't read the date on the lid.", "No mires la fecha de la tapa.")]
    [InlineData(0, "Safe on a new computer.", "A salvo en un ordenador nuevo.")]
    public void ARowSpeaksAsADesktopGameDoes(int problems, params string[] texts)
    {
        new TextLint(_findings).CheckRow(new StringTable.Entry("key", texts, "UI_Text.csv", 2));
        Assert.Equal(problems, _findings.Problems.Count);
    }
}
