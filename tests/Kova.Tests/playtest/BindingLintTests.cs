using Kova.Playtest;
using static Kova.Engine.UI.Widgets;

namespace Kova.Tests;

public sealed class BindingLintTests : BindingTest
{
    private readonly Findings _findings = new();

    [Fact]
    public void Wrong_names_and_types_are_found_through_scopes_and_rows()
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
        Assert.Equal(
            ["Menu.Titel", "Menu.Visible", "Menu.OnTab", "Count", "Menu.Count"],
            _findings.Problems.Select(problem => problem.Split('"')[1])
        );
    }

    [Fact]
    public void Members_that_no_view_binds_are_found_unless_allowed()
    {
        var screen = Box(
            Text().BindText("Title").VisibleWhen("Visible"),
            Column().BindList("Items", Text().BindText("Name")),
            Box().ExposeRect("Root")
        );
        var lint = new BindingLint(_findings);
        lint.Check(screen.Scope("Menu"), typeof(Controller), "screen");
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
    public void Keys_are_found_in_calls_choices_constants_and_helpers()
    {
        const string code = """
            const string Title = "constant";
            string Word(string key) => texts.GetUILocalizedText(key);
            void Show() => Use(Word("helped"), texts.GetUILocalizedText(won ? "won" : "lost", Sum(1, 2), ","),
                texts.GetUILocalizedText(Title), texts.GetUILocalizedText("built_" + id));
            """;
        var uses = TextKeyUses.In([new SourceFile("View.cs", "View", code)]);
        Assert.Equal(["helped:", "won:2", "lost:2", "constant:"], uses.Select(use => $"{use.Key}:{use.Arguments}"));
    }

    [Theory]
    [InlineData(0, "{0} of {1}", "{1}: {0}")]
    [InlineData(1, "{0} of {1}", "{0}")]
    [InlineData(1, "Go", "")]
    [InlineData(1, "Well", " then", "Pues")]
    [InlineData(1, "{0", "{0")]
    public void A_row_needs_both_languages_with_the_same_placeholders(int problems, params string[] texts)
    {
        new TextLint(_findings).CheckRow(new StringTable.Entry("key", texts, "UI_Text.csv", 2));
        Assert.Equal(problems, _findings.Problems.Count);
    }

    [Theory]
    [InlineData(1, "Tap to open", "Abrir")]
    [InlineData(1, "Open", "Tócala para abrirla")]
    [InlineData(1, "If the phone is lost, so is the convoy.", "Si se pierde, se pierde el convoy.")]
    [InlineData(1, "Safe on a new computer.", "A salvo en un teléfono nuevo.")]
    [InlineData(0, "Your turn.", "Te toca.")]
    [InlineData(0, "Don't read the date on the lid.", "No mires la fecha de la tapa.")]
    [InlineData(0, "Safe on a new computer.", "A salvo en un ordenador nuevo.")]
    public void A_row_speaks_as_a_desktop_game_does(int problems, params string[] texts)
    {
        new TextLint(_findings).CheckRow(new StringTable.Entry("key", texts, "UI_Text.csv", 2));
        Assert.Equal(problems, _findings.Problems.Count);
    }
}
