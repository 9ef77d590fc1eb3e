namespace Kova.Playtest;

/// <summary>The stars that fly from a point of the room to the hero over the game view.</summary>
internal static class ScreenParticlePictures
{
    [Picture("boss-stars")]
    private static void Stars(Story story)
    {
        story.StartFrom(save => save.Stage(1));
        story.Play(player =>
        {
            player.StartRun();
            player.Wait(1.5f);
            var hero = PlayerComponent._instance!.Transform.Position;
            GameManager.Instance.ScreenParticles.AnimateBossStars(hero + new Vector3(5f, 3f, 0f), 8);
            player.Wait(0.25f);
            player.Screenshot("boss-stars-burst");
            player.Wait(0.5f);
            player.Screenshot("boss-stars-homing");
            player.Wait(3f);
            player.Expect(!GameManager.Instance.ScreenParticles.BossStarState.isMoving);
        });
    }
}
