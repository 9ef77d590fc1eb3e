/*
 * Holds the help content as a tree of subjects and questions that carries localisation keys, not
 * texts; Subject and Question turn short names into those keys.
 */
namespace Kova.Content;

/// <summary>The help screen's questions. The texts are <c>help_SUBJECT</c>, <c>help_QUESTION</c> and <c>help_QUESTION_answer</c>.</summary>
public static class HelpTopics
{
    /// <summary>
    /// Built on the first read and then kept, so the support address is looked up once and a later
    /// change to it does not show or hide the contact button.
    /// </summary>
    public static FAQLibrary Library =>
        field ??= new()
        {
            section =
            [
                Subject("driving", Question("fuel"), Question("cars"), Question("flip")),
                Subject("looting", Question("controls"), Question("powerups"), Question("death")),
                Subject(
                    "support",
                    Question("saves"),
                    Question("bug", contact: Services.Settings.GetString("support.address").Length > 0)
                ),
            ],
        };

    /// <summary>
    /// Subjects and questions share the help_ prefix, so a subject named like a question would show
    /// the same title.
    /// </summary>
    private static FAQLibrary.Section Subject(string name, params FAQLibrary.Item[] items) =>
        new() { titleLocKey = $"help_{name}", items = items };

    private static FAQLibrary.Item Question(string name, bool contact = false) =>
        new()
        {
            titleLocKey = $"help_{name}",
            bodyLocKey = $"help_{name}_answer",
            contactUsButton = contact,
        };
}
