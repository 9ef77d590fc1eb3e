/*
 * Builds two templates for each hero from one shared rig: HeroBuilder.Fighter makes the one for
 * play, HeroBuilder.InMenu the one for the menus. A property builds its template on first read and
 * keeps it, so later reads return the same object and a change to it reaches every user.
 */
namespace Kova.Content;

/// <summary>The heroes as they fight and as they pose in the menus.</summary>
public static class Heroes
{
    public static Template Greyson => field ??= HeroBuilder.Fighter("Greyson", HeroRigs.Greyson);

    public static Template GreysonInMenu => field ??= HeroBuilder.InMenu("Greyson in menu", HeroRigs.Greyson);

    public static Template Sofia => field ??= HeroBuilder.Fighter("Sofia", HeroRigs.Sofia);

    public static Template SofiaInMenu => field ??= HeroBuilder.InMenu("Sofia in menu", HeroRigs.Sofia);

    public static Template Chib => field ??= HeroBuilder.Fighter("Chib", HeroRigs.Chib);

    public static Template ChibInMenu => field ??= HeroBuilder.InMenu("Chib in menu", HeroRigs.Chib);

    public static Template Duke => field ??= HeroBuilder.Fighter("Duke", HeroRigs.Duke);

    public static Template DukeInMenu => field ??= HeroBuilder.InMenu("Duke in menu", HeroRigs.Duke);
}
