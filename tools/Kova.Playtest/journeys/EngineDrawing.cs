/*
 * Plays a small scene in which one object stands for each drawing feature, such as blending,
 * masks, shapes, lines and a camera that draws into a texture, then compares single pixels with
 * colours worked out by hand. Samples lays the objects out and ExpectSamples holds the matching
 * world points, so moving or recolouring an object means changing both. The same check runs three
 * times: on the plain scene, after the atlas has grown, and at half brightness and half
 * resolution. Between the last two, the bytes that textures hold on the device are measured around
 * the destruction of one texture.
 */
using SkiaSharp;

namespace Kova.Playtest;

/// <summary>Draws one sample of each thing the renderer can do, and reads the pixels back.</summary>
internal static class EngineDrawing
{
    /// <summary>
    /// Red follows uv.x, so a pixel's colour tells where in the square it lies: the square is
    /// centred on x 1 and one unit wide, so the sample at x 1.25 reads 0.75. Blue comes from the
    /// renderer's property, which proves that a value set there reaches the shader.
    /// </summary>
    private static readonly Shader Ramp = new(
        "Ramp",
        "uniform float _Blue; vec4 shade() { return vec4(uv.x, 0.0, _Blue, 1.0); }"
    );

    [Journey("engine-drawing")]
    private static void Tell(Story story) =>
        story.Play(
            new SceneDefinition("samples", Samples),
            player =>
            {
                // At a scale of 1 the red square is expected to come out white, so this must be
                // set before the first check.
                GameObject
                    .Find("flash")!
                    .GetComponent<Renderer>()!
                    .Properties.SetFloat(StandardProperties.AdditiveColorScale, 1f);
                GameObject.Find("ramp")!.GetComponent<Renderer>()!.Properties.SetFloat("_Blue", 1f);
                player.WaitFrames();
                player.Screenshot();
                ExpectSamples(player, brightness: 1f);

                // The atlas page that holds the samples starts small and grows as it fills: what it held draws as before.
                var grown = new Vector2Int(4096, 4096);
                // The condition does the work: each turn adds a 700 by 700 entry that paints
                // nothing, until an entry lands on a page of 4096 by 4096. The limit of 100 keeps
                // the loop from running for ever.
                for (int i = 0; i < 100 && Atlas.Add(700, 700, _ => { }).Texture.Stored != grown; i++) { }
                ExpectSamples(player, brightness: 1f);

                // What a destroyed texture held on the device goes before the next list is drawn, not only with the
                // next frame: a loading screen bakes the next level's art in lists of its own, between frames.
                var poster = Texture.Painted(1024, 1024, _ => { });
                var wall = Template.Named("poster").At(0f, 50f).Sprite(Sprite.FromTexture(poster)).Spawn();
                // Baking puts the poster on the device, so the count taken next includes it. The
                // wall stands at y 50, far from the points that the checks read.
                Preloading.Bake(wall);
                long held = Offscreen.TextureBytes;
                wall.SetActive(false);
                poster.DestroyImmediate();
                // No frame passes between the destruction and this bake, so only the bake itself
                // can have let the texture go. The square uses the shared white sprite, and the
                // exact difference below leaves no room for new texture bytes: 1024 x 1024 pixels
                // of 4 bytes are 4,194,304.
                Preloading.Bake(Square(0f, -50f, Color.Red).Spawn());
                player.ExpectEqual(held - Offscreen.TextureBytes, 1024L * 1024 * 4);

                Camera.Main!.Brightness = 0.5f;
                // The sample points are in world units and go through the camera, so the same list
                // serves at half the resolution. Only the expected colours change, by the
                // brightness passed in.
                Display.RenderResolution = new Vector2Int(Screen.Width / 2, Screen.Height / 2);
                ExpectSamples(player, brightness: 0.5f);
            }
        );

    private static IEnumerable<Template> Samples()
    {
        // The far camera fills this texture and the monitor shows it, so that camera's order of -1
        // puts it before the main one. At 32 pixels for each unit, 64 pixels make a monitor two
        // units high, from y -3 to -1. The red square covers the upper half of the far camera's
        // view, hence red at y -1.5 and black at -2.5.
        var feed = new RenderTexture(64, 64);
        var soil = new SpriteShape { FillColor = Color.Green, Edges = [new(Desert.Part("road"), 45f, 135f)] };
        // The blue background is part of many expected colours: half-clear red over it gives (0.5,
        // 0, 0.5), added red gives magenta, and grey multiplied with it leaves half the blue. The
        // red and green squares at x -4.5 cover the same area, so the mask alone decides which of
        // them shows. The shape's outline dips between x 0 and 1 above y 0, and the background
        // must show at (0.5, 0.5).
        return
        [
            Template.Named("camera").MainCamera(4.5f, Color.Blue),
            Square(-5f, 3f, Color.Red.WithAlpha(0.5f)),
            Square(-3f, 3f, Color.Red, Material.Additive),
            Square(-1f, 3f, Color.Red, name: "flash"),
            Square(1f, 3f, Color.White, new Material(Ramp), "ramp"),
            Square(3f, 3f, Color.Grey, Material.Multiply),
            Template.Named("mask").At(-4f, 0f).Scaled(2f).Mask("title/pickup#rear-wheel"),
            Square(-4.5f, 0f, Color.Red).Scaled(3f, 2f).Masked(),
            Square(-4.5f, 0f, Color.Green).Scaled(3f, 2f).Masked(inside: false),
            Template
                .Named("notched")
                .Shape(
                    soil,
                    [At(-1f, -1f), At(2f, -1f), At(2f, 1f), At(1f, 1f), At(1f, 0f), At(0f, 0f), At(0f, 1f), At(-1f, 1f)]
                ),
            Template.Named("line").Line(0.3f, Color.Yellow, [new(-5f, -3f), new(-3f, -3f), new(-2f, -2f)]),
            Template
                .Named("far camera")
                .At(100f, 0f)
                .With<Camera>(camera =>
                    (camera.TargetTexture, camera.Size, camera.Order, camera.Background) = (feed, 1f, -1, Color.Black)
                ),
            Square(100f, 0.5f, Color.Red),
            Template.Named("monitor").At(4f, -2f).Sprite(Sprite.FromTexture(feed, pixelsPerUnit: 32f)),
        ];
    }

    private static ShapePoint At(float x, float y) => new(new Vector2(x, y));

    private static Template Square(float x, float y, Color color, Material? material = null, string name = "square") =>
        Template.Named(name).At(x, y).Sprite(Sprite.White, color: color, material: material);

    private static void ExpectSamples(Player player, float brightness)
    {
        using var picture = Offscreen.Capture();
        (string What, float X, float Y, Color Color)[] samples =
        [
            ("half-clear sprite", -5f, 3f, new(0.5f, 0f, 0.5f)),
            ("additive sprite", -3f, 3f, Color.Magenta),
            ("flashing sprite", -1f, 3f, Color.White),
            ("custom shader", 1.25f, 3f, new(0.75f, 0f, 1f)),
            ("multiplied sprite", 3f, 3f, new(0f, 0f, 0.5f)),
            ("inside of the mask", -4f, 0f, Color.Red),
            ("clear corner of the mask", -4.68f, 0.68f, Color.Green),
            ("shape", 1.5f, 0f, Color.Green),
            ("notch of the shape", 0.5f, 0.5f, Color.Blue),
            ("line", -4f, -3f, Color.Yellow),
            ("top of the camera's texture", 4f, -1.5f, Color.Red),
            ("bottom of the camera's texture", 4f, -2.5f, Color.Black),
        ];
        foreach (var (what, x, y, color) in samples)
        {
            var seen = ColorAt(picture, new Vector3(x, y, 0f));
            var wanted = (color * brightness).WithAlpha(1f);
            // The distance is taken over all four channels, so wanted has its alpha put back to 1
            // after the scaling. The margin of 0.03, about 7 steps of 255 in a single channel,
            // absorbs rounding: a half is stored as 127 or 128.
            player.Expect(
                (seen - wanted).ToVector4().Length() < 0.03f,
                $"the {what} to be {wanted.ToHex()}, but it is {seen.ToHex()}"
            );
        }
    }

    private static Color ColorAt(SKBitmap picture, Vector3 world)
    {
        var point = Camera.Main!.WorldToScreen(world);
        // Screen points count y from the bottom and the bitmap counts rows from the top. In a
        // picture 720 high, a point at y 0.4 is read from row 720 - 1 - 0 = 719, the last one.
        var pixel = picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }
}
