namespace Kova.Playtest;

/// <summary>The set pieces at work: the tram switched on as it comes and passing, the weight swinging, sand rippling round a wader.</summary>
internal static class SetPiecePictures
{
    [Picture("set-pieces")]
    private static void SetPieces(Story story)
    {
        story.PlayRoom(
            room => room.In(Kova.Content.Rooms.Fight(Layouts.Railyard)).DressedAsStage(3).Hero(health: 5000).Wave(),
            player =>
            {
                player.Until(() => Train() is not null, seconds: 12);
                // Switched on beyond the wall just before its signal sees it, which flashes as it comes.
                player.Until(() => Train()!.GameObject.ActiveInHierarchy, seconds: 1);
                player.Wait(0.3f);
                player.Screenshot("tram-switched-on");
                player.Wait(0.9f);
                player.Screenshot("tram-coming");
                player.Wait(1.3f);
                player.Screenshot("tram-passing");
                player.Hold(Key.D);
                player.Wait(2f);
                player.Release(Key.D);
                player.Screenshot("weight");
            }
        );
        story.PlayRoom(
            room => room.In(Kova.Content.Rooms.Fight(Layouts.Sandpit)).DressedAsStage(1).Hero(health: 5000).Wave(),
            player =>
            {
                player.Hold(Key.D);
                player.Until(() => PlayerComponents.instance.rigidbody.Position.X > -7.5f, seconds: 5);
                player.Press(Key.Space, seconds: 0.3f);
                player.Until(() => PlayerComponents.instance.characterMovement.InQuicksand, seconds: 10);
                player.Wait(0.6f);
                player.Release(Key.D);
                player.Wait(0.3f);
                player.Screenshot("quicksand-ripples");
            }
        );
    }

    private static Transform? Train() =>
        SkillLooting
            .Instance.CurrentRoomInstance!.GetComponentInChildren<MeleeAttack>(includeInactive: true)
            ?.Transform.Find(TrainArtSpawner.SpineTrain);
}
