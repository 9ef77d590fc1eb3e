using System.Runtime.InteropServices;

namespace Kova.Playtest;

/// <summary>
/// A drive and a looting run drawn through the real renderer, each given up a while in: back on the menu, the images
/// that their loading screens let go are gone from the device's memory too, not only from its count of textures.
/// The software driver keeps what its queued frames drew from, and after a loading screen's bake some of those frames
/// held the pages of the level before for the rest of the session. Blocks of a megabyte and more, the images among them,
/// are mapped on their own, so the C library's count of those bytes shows what the driver still holds.
/// </summary>
internal static partial class ImagesLeaveTheDevice
{
    private const int RoomsEachRun = 2;
    private const float DriveSeconds = 10f;
    private const int DrawEvery = 4; // frames, as the session's bench draws

    // Room for what else the C library maps in blocks that large on the menu: the window's own images and the driver's
    // frames. The images of the level before, when the driver kept them, came to about 40 MB more.
    private const long Beside = 20L << 20;

    [Journey("images-leave-the-device", Seconds = 90)]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(3).Hero(level: 20, weaponLevel: 20).Car(1));
        story.PlayDrawn(
            DrawEvery,
            player =>
            {
                player.Until(() => player.CanClick("Play"), 60f);
                player.CloseOffers();

                player.Click("page_garage");
                player.Click("garage_drive");
                player.WaitFor(MenuState.GameDriving);
                player.Wait(DriveSeconds, new Driver());
                player.Release(Key.W);
                player.LeaveRun("drive_leave");
                player.CollectRewards();
                player.CloseOffers();

                player.Click("page_home");
                player.StartRun();
                player.Until(
                    () => SkillLooting.Instance.CurrentRoomNumber >= RoomsEachRun && LootingTime.inGameplay,
                    seconds: 120,
                    new Fighter()
                );
                player.LeaveRun("pause_quit");
                player.CollectRewards();
                player.CloseOffers();
                player.Wait(1f);
                long held = MappedBytes() - Offscreen.TextureBytes;
                player.Expect(held < Beside, $"{held >> 20} MB mapped beside the live textures on the menu");
            }
        );
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct HeapInfo
    {
        public nuint Arena,
            FreeChunks,
            FastChunks,
            MappedChunks,
            MappedBytes,
            MaxTotal,
            FastFree,
            Used,
            Free,
            Top;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapInfo HeapNow();

    private static long MappedBytes() => (long)HeapNow().MappedBytes;
}
