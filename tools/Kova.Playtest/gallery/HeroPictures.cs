namespace Kova.Playtest;

/// <summary>The hero as the menus show him.</summary>
internal static class HeroPictures
{
    [Picture("hero-in-menu")]
    private static void InMenu(Story story) =>
        story.Play(
            () =>
            {
                var hero = Heroes.GreysonInMenu.Spawn().GetComponent<InMenuHero>()!;
                hero.Transform.Position = new(0f, -100f, 0f);
                Template.Named("camera").MainCamera(size: 1f, Paint.Dusk).Spawn();
                var portrait = Widgets.Box().Size(560, 560).With<RawImage>(image => image.Texture = hero.InMenuTexture);
                Widgets.ScreenCanvas("Portrait", portrait).Spawn();
            },
            player =>
            {
                player.Wait(0.5f);
                player.Screenshot();
            }
        );
}
