/*
 * Finds the stock effects by reflection and lays them out on contact sheets, one row an effect and
 * one column a moment. Show places a copy for each cell and Run steps its particle systems by
 * hand, because ContactSheet stops time while it is open.
 */
using System.Reflection;

namespace Kova.Playtest;

/// <summary>Every stock effect, at a few moments of its first second.</summary>
internal static class EffectSheets
{
    private const float Step = 1f / 60f;
    private const int RowsPerPage = 5;
    /// <summary>
    /// Counted in steps of 1/60 s: 2 is about 0.03 s and 66 is 1.1 s.
    /// </summary>
    private static readonly int[] Frames = [2, 5, 9, 14, 21, 30, 44, 66];

    [Picture("effects")]
    private static void Tell(Story story) =>
        story.Play(
            () => { },
            player =>
            {
                // A parameterless public static method that returns Effect gets a row by itself;
                // one that takes arguments is left out.
                var effects = typeof(Effects)
                    .GetMethods(BindingFlags.Public | BindingFlags.Static)
                    .Where(method => method.ReturnType == typeof(Effect) && method.GetParameters().Length == 0)
                    .Select(method => (Effect)method.Invoke(null, null)!);
                foreach (var (page, some) in effects.Chunk(RowsPerPage).Index())
                    Show(player, some, $"{page + 1}");
            }
        );

    private static void Show(Player player, Effect[] effects, string name)
    {
        // Sized by the effects on this page, so a short last page has fewer rows. The sheet is
        // disposed after the screenshot.
        using var sheet = new ContactSheet(Frames.Length, effects.Length, new Vector2(3.2f, 2.9f));
        foreach (var (row, effect) in effects.Index())
        {
            foreach (var (column, frames) in Frames.Index())
                Run(sheet.Place(effect, column, row, new Vector2(0f, -0.5f)), frames);
        }
        player.Screenshot(name);
    }

    private static void Run(GameObject effect, int frames)
    {
        foreach (var system in effect.GetComponentsInChildren<ParticleSystem>())
        {
            // The loop already visits the child systems, so playing children from here would start
            // them more than once.
            system.Play(withChildren: false);
            for (var i = 0; i < frames; i++)
                system.Advance(Step);
        }
    }
}
