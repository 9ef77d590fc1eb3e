using Kova.Desktop;
using Silk.NET.OpenGL;
using Texture = Kova.Engine.Drawing.Texture;

namespace Kova.Tests;

/// <summary>Render targets drawn through the real OpenGL device, as the game's window check does without a window.</summary>
public sealed class RenderTargetTests : EngineTest
{
    private const int Width = 32;
    private const int Height = 16;

    [Fact]
    public void ATargetHasAStencilBufferOnlyOnceAListThatMasksDrawsIntoIt() =>
        OnATarget(
            () => [],
            (window, target) =>
            {
                target.Paint(list => list.Rectangle(new Rect(0, 0, Width, Height), Color.Red));
                Assert.Equal((Color.Red, Color.Red), Sides(window, target));
                Assert.False(window.Device.HasStencil(target));
                Assert.Equal(GLEnum.None, StencilAttached(window, target));

                // The mask covers the left half: the green drawn inside it shows there alone.
                target.Paint(list =>
                {
                    list.BeginMask();
                    list.Rectangle(new Rect(0, 0, Width / 2, Height), Color.White);
                    list.EndMask();
                    list.Rectangle(new Rect(0, 0, Width, Height), Color.Green);
                    list.PopMask();
                });
                Assert.Equal((Color.Green, Color.Clear), Sides(window, target));
                Assert.True(window.Device.HasStencil(target));
                Assert.Equal(GLEnum.Renderbuffer, StencilAttached(window, target));

                // Once it has one it keeps it, and a plain list after draws as before.
                target.Paint(list => list.Rectangle(new Rect(0, 0, Width, Height), Color.Red));
                Assert.Equal((Color.Red, Color.Red), Sides(window, target));
                Assert.True(window.Device.HasStencil(target));
            }
        );

    // A hero's portrait outlived his model in the menus: its image stayed on the device through every drive and run.
    [Fact]
    public void ATargetLetGoOfLeavesTheDeviceUntilItIsDrawnIntoAgain()
    {
        RenderTexture portrait = null!;
        OnATarget(
            () => [portrait = new RenderTexture(64, 64)],
            (window, target) =>
            {
                const long Bytes = 64 * 64 * 4;
                // A rectangle draws from the white corner of a page, which is on the device before the portrait counts.
                target.Paint(list => list.Rectangle(new Rect(0, 0, Width, Height), Color.Clear));
                long before = window.Device.TextureBytes;
                portrait.Paint(list => list.Rectangle(new Rect(0, 0, 64, 64), Color.Green));
                Assert.Equal(before + Bytes, window.Device.TextureBytes);

                portrait.LetGo();
                window.Device.ReleaseDeleted();
                Assert.Equal(before, window.Device.TextureBytes);
                // Freed once: drawn into again, it stays until it is let go of again.
                portrait.Paint(list => list.Rectangle(new Rect(0, 0, 64, 64), Color.Red));
                window.Device.ReleaseDeleted();
                Assert.Equal(before + Bytes, window.Device.TextureBytes);
                target.Paint(list => list.Quad(portrait, new Rect(0, 0, Width, Height), Color.White));
                Assert.Equal((Color.Red, Color.Red), Sides(window, target));
            }
        );
    }

    // A driver reads its state as it draws, and until a draw binds other images it goes on naming those of the last:
    // the empty frames that a release sends began from that state and took the deleted pages again, which then stayed
    // beside the next level's art. Those frames are only cleared, so nothing but a draw changes what they name.
    [Fact]
    public void PagesDestroyedLeaveTheDriverAsTheDeviceReleasesWhatWasDeleted()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const long PageBytes = 4096L * 2048 * 4;
        NativeHeap.Configure();
        Texture[] pages = [];
        OnATarget(
            () => pages = [new Texture(4096, 2048), new Texture(4096, 2048)],
            (window, target) =>
            {
                target.Paint(list =>
                {
                    foreach (var page in pages)
                        list.Quad(page, new Rect(0, 0, Width, Height), Color.White);
                });
                window.Gl.Finish();
                long holding = NativeHeap.Measure().InUse;
                foreach (var page in pages)
                    page.DestroyImmediate();
                window.Device.ReleaseDeleted();
                long freed = holding - NativeHeap.Measure().InUse;

                // Other threads allocate meanwhile: half a page is room enough for them, and too little for a page held.
                Assert.True(
                    freed > pages.Length * PageBytes - PageBytes / 2,
                    $"{freed >> 20} MB of the {pages.Length * PageBytes >> 20} MB of pages left the driver"
                );
                // What the target shows is drawn as before.
                target.Paint(list => list.Rectangle(new Rect(0, 0, Width, Height), Color.Red));
                Assert.Equal((Color.Red, Color.Red), Sides(window, target));
            }
        );
    }

    // A page that gave way in play went as a frame began, and the page that took its art grew later in that frame: the
    // driver still held the deleted page beside both images of the growth. The next list has the driver let go before it
    // makes anything, once, and only after an image as large as a page's; a small one is not worth a frame's sweep.
    [Theory]
    [InlineData(1024, 1024, true)]
    [InlineData(4096, 2048, true)]
    [InlineData(1024, 512, false)]
    [InlineData(Width, Width, false)]
    public void AListAfterAPageSizedImageWentHasTheDriverLetGoBeforeItMakesAnything(int wide, int high, bool sweeps)
    {
        Texture gone = null!;
        Texture next = null!;
        OnATarget(
            () => [gone = new Texture(wide, high), next = new Texture(Width, Width)],
            (window, target) =>
            {
                target.Paint(list => list.Quad(gone, new Rect(0, 0, Width, Height), Color.White));
                window.Device.ReleaseDeleted();
                gone.DestroyImmediate();
                List<string> steps = [];
                window.Device.TextureSteps = steps;
                target.Paint(list => list.Quad(next, new Rect(0, 0, Width, Height), Color.White));
                target.Paint(list => list.Quad(next, new Rect(0, 0, Width, Height), Color.White));
                window.Device.TextureSteps = null;

                string[] made = [$"made {Width}x{Width}"];
                Assert.Equal(sweeps ? ["driver let go", .. made] : made, steps);
            }
        );
    }

    // A page that grows makes its larger image while the smaller is still there. The art that waited for it went only
    // into the larger, so that its pixels were held beside both images: a loading screen's bake grew pages with 16 MB
    // and more of it waiting.
    [Fact]
    public void APageThatGrowsTakesTheArtThatFitsItsSmallerImageBeforeTheLargerIsMade()
    {
        Texture page = null!;
        OnATarget(
            () => [page = new Texture(2 * Width, Width) { Stored = new(Width, Width) }],
            (window, target) =>
            {
                void Draw() => target.Paint(list => list.Quad(page, new Rect(0, 0, Width, Height), Color.White));
                List<string> steps = [];
                Draw();
                page.Upload(Filled(0, red: true));
                page.Stored = new(2 * Width, Width);
                page.Upload(Filled(Width, red: false));
                window.Device.TextureSteps = steps;
                Draw();
                window.Device.TextureSteps = null;

                Assert.Equal(
                    [
                        $"sent {Width}x{Width} at 0,0",
                        $"made {2 * Width}x{Width}",
                        $"copied and deleted {Width}x{Width}",
                        $"sent {Width}x{Width} at {Width},0",
                    ],
                    steps
                );
                Assert.Equal((Color.FromBytes(255, 0, 0), Color.FromBytes(0, 255, 0)), Sides(window, target));
            }
        );
    }

    // A page that gives way in play hands what was shown of it to a smaller page, copied on the device: art baked onto it
    // in the same frame, still waiting, is copied too, and the page that it came from is read, never the one made.
    [Fact]
    public void APageCopiesArtFromAnotherOnTheDeviceWithWhatWaitsForThatOneSentFirst()
    {
        Texture from = null!;
        Texture to = null!;
        OnATarget(
            () =>
                [
                    from = new Texture(2 * Width, Width) { Stored = new(2 * Width, Width) },
                    to = new Texture(Width, Width),
                ],
            (window, target) =>
            {
                target.Paint(list => list.Quad(from, new Rect(0, 0, Width, Height), Color.White));
                from.Upload(Filled(0, red: true));
                from.Upload(Filled(Width, red: false));
                to.CopyFrom(from, new(Width, 0), 0, 0, Width / 2, Width);
                to.CopyFrom(from, new(0, 0), Width / 2, 0, Width / 2, Width);
                List<string> steps = [];
                window.Device.TextureSteps = steps;
                target.Paint(list => list.Quad(to, new Rect(0, 0, Width, Height), Color.White));
                window.Device.TextureSteps = null;

                Assert.Equal(
                    [
                        $"made {Width}x{Width}",
                        $"copied {Width / 2}x{Width} from {Width},0 to 0,0",
                        $"sent {Width}x{Width} at 0,0",
                        $"sent {Width}x{Width} at {Width},0",
                        $"copied {Width / 2}x{Width} from 0,0 to {Width / 2},0",
                    ],
                    steps
                );
                Assert.Equal((Color.FromBytes(0, 255, 0), Color.FromBytes(255, 0, 0)), Sides(window, target));
                Assert.False(to.HasUploads);
            }
        );
    }

    /// <summary>
    /// Runs a test on a target of the real device, with the textures that it makes once the device is in place, and
    /// lets go of them all, whatever the test does.
    /// </summary>
    private static void OnATarget(Func<Texture[]> textures, Action<GlWindow, RenderTexture> test)
    {
        var window = Offscreen.Window;
        window.MakeCurrent();
        Rendering.Device = window.Device;
        var target = new RenderTexture(Width, Height);
        Texture[] made = [];
        try
        {
            made = textures();
            test(window, target);
        }
        finally
        {
            window.Device.TextureSteps = null;
            foreach (var texture in made)
                texture.DestroyImmediate();
            target.DestroyImmediate();
            window.Device.ReleaseDeleted();
            Rendering.Device = null;
        }
    }

    // A square of the page's height at x, red or green.
    private static TextureUpload Filled(int x, bool red)
    {
        var pixels = new PixelBuffer(Width * Width * 4);
        for (int i = 0; i < pixels.Span.Length; i += 4)
            (pixels.Span[i], pixels.Span[i + 1], pixels.Span[i + 2], pixels.Span[i + 3]) = (
                red ? byte.MaxValue : (byte)0,
                red ? (byte)0 : byte.MaxValue,
                0,
                byte.MaxValue
            );
        return new(x, 0, Width, Width, pixels);
    }

    /// <summary>The colours in the middle of the target's left half and of its right half.</summary>
    private static (Color Left, Color Right) Sides(GlWindow window, RenderTexture target)
    {
        byte[] pixels = window.Device.ReadPixels(target);
        Color At(int x)
        {
            int i = ((Height / 2) * Width + x) * 4;
            return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
        }
        return (At(Width / 4), At(Width * 3 / 4));
    }

    /// <summary>What the driver has attached as the target's stencil, asked of the driver itself.</summary>
    private static GLEnum StencilAttached(GlWindow window, RenderTexture target)
    {
        window.Device.Bind(target);
        window.Gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.StencilAttachment,
            FramebufferAttachmentParameterName.ObjectType,
            out int type
        );
        return (GLEnum)type;
    }
}
