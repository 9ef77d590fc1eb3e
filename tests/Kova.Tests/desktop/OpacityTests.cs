/*
 * Checks when a draw may skip blending: Opacity.Covers judges pixels, and Opacity.BlendOf judges a
 * recorded draw command. A wrong yes would paint over what should show through, so anything in
 * doubt keeps the blend mode of its command. The cases go through a real DrawList, since the state
 * that decides is set there before the quad is drawn.
 */
using Kova.Desktop;

namespace Kova.Tests;

public sealed class OpacityTests : EngineTest
{
    [Fact]
    public void OnlyPixelsThatAllHaveFullAlphaCover()
    {
        byte[] pixels = [.. Enumerable.Repeat<byte>(255, 4 * 16)];
        Assert.True(Opacity.Covers(pixels));
        // Four bytes make a pixel, with alpha last, so this is the alpha of the tenth pixel. One
        // step below 255 is enough to fail, while a colour byte of 0 does not matter.
        pixels[4 * 9 + 3] = 254;
        Assert.False(Opacity.Covers(pixels));
        pixels[4 * 9 + 3] = 255;
        pixels[4 * 9] = 0;
        Assert.True(Opacity.Covers(pixels));
    }

    public static TheoryData<string, bool> Draws =>
        new()
        {
            { "plain", true },
            { "faded", false },
            { "one faded corner", false },
            { "additive", false },
            { "flashing", true },
            { "multiplied", false },
            { "own shader", false },
            { "mask", false },
            { "inside a mask", true },
            { "translucent texture", false },
        };

    [Theory]
    [MemberData(nameof(Draws))]
    public void ADrawGoesUnblendedOnlyWhenAllThatItPaintsCovers(string draw, bool unblended)
    {
        var texture = new Texture(8, 8);
        var list = new DrawList();
        list.Begin(new Rect(0f, 0f, 10f, 10f), 1f);
        var quad = new Rect(1f, 1f, 4f, 4f);
        var color = draw == "faded" ? new Color(1f, 1f, 1f, 0.99f) : Color.White;
        switch (draw)
        {
            case "additive":
                list.SetMaterial(Material.Additive);
                break;
            case "flashing":
                list.Flash = Color.White;
                break;
            case "multiplied":
                list.SetMaterial(Material.Multiply);
                break;
            case "own shader":
                list.SetMaterial(new Material(new Shader("Plain", "vec4 shade() { return texture(_MainTex, uv); }")));
                break;
            // The quad below is drawn while the mask is still open and so belongs to the mask
            // itself; in the next case the mask is closed first and the quad is ordinary content.
            case "mask":
                list.BeginMask();
                break;
            case "inside a mask":
                list.BeginMask();
                list.Quad(texture, quad, color);
                list.EndMask();
                break;
        }
        // A single corner at half alpha is enough, because the colour is blended between corners
        // across the quad.
        if (draw == "one faded corner")
            list.Quad(
                texture,
                new Vertex(quad.Min, Vector2.Zero, Color.White),
                new Vertex(new(5f, 1f), Vector2.UnitX, Color.White),
                new Vertex(quad.Max, Vector2.One, new Color(1f, 1f, 1f, 0.5f)),
                new Vertex(new(1f, 5f), Vector2.UnitY, Color.White)
            );
        else
            list.Quad(texture, quad, color);

        // The last command is the quad under test; the mask case before it recorded one of its
        // own.
        var command = list.Commands[^1];
        // Whether the texture is opaque is told by the caller, so the test needs no translucent
        // pixels.
        var blend = Opacity.BlendOf(command, list, opaqueTexture: draw != "translucent texture");
        Assert.Equal(unblended, blend == BlendMode.Opaque);
        if (!unblended)
            Assert.Equal(command.State.Blend, blend);
    }
}
