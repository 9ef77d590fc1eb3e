namespace Kova.Content;

/// <summary>The heroes as they fight and as they pose in the menus.</summary>
public static class Heroes
{
    public static Template Greyson => field ??= HeroBuilder.Fighter("Greyson", HeroRigs.Greyson);

    public static Template GreysonInMenu => field ??= HeroBuilder.InMenu("Greyson in menu", HeroRigs.Greyson);
}
