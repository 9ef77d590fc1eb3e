namespace Kova.Engine.Drawing;

public sealed partial class ParticleSystem
{
    /// <summary>The box around the live particles, in the space they live in.</summary>
    internal Rect Extent
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref var particle in Particles)
            {
                var reach = SizeOf(particle) * 1.5f;
                (min, max) = (
                    Vector2.Min(min, particle.Position.XY - new Vector2(reach.X)),
                    Vector2.Max(max, particle.Position.XY + new Vector2(reach.X))
                );
            }
            return ParticleCount == 0 ? default : Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Draws the particles; the list's matrix must be that of the space they live in.</summary>
    public void Draw(DrawList list, Color tint)
    {
        if (Sprites.Length == 0)
            return;
        var wasAdditive = list.Additive;
        list.Additive |= Additive;
        foreach (ref var particle in Particles)
        {
            var sprite = Sprites[particle.SpriteIndex % Sprites.Length];
            var region = RegionOf(list, sprite);
            var size = SizeOf(particle) / sprite.Size.X;
            var along =
                Stretch > 0f && particle.Velocity.XY != Vector2.Zero
                    ? particle.Velocity.XY.Normalized
                    : Heading(particle.Rotation);
            var (right, up) = (along * size.X, new Vector2(-along.Y, along.X) * size.Y);
            var rect = sprite.Rect;
            var corner = particle.Position.XY + right * rect.XMin + up * rect.YMin;
            (right, up) = (right * rect.Width, up * rect.Height);
            list.Quad(region, corner, corner + right, corner + right + up, corner + up, ColorOf(particle) * tint);
        }
        list.Additive = wasAdditive;
    }

    /// <summary>
    /// Draws each of its sprites once, where the system's own lies, as large as its particles are baked: so that a
    /// bake ahead meets the pictures that its particles will ask for. The list's matrix must be that of the space they
    /// live in.
    /// </summary>
    internal void DrawAhead(DrawList list)
    {
        foreach (var sprite in Sprites)
            list.Quad(RegionOf(list, sprite), sprite.Rect, Color.White);
    }

    // Baked for the largest birth size, so that growing and shrinking need no other sizes in the atlas.
    private TextureRegion RegionOf(DrawList list, Sprite sprite) =>
        list.Region(sprite, sprite.Size * (StartSize.Max * UnitSize / sprite.Size.X));

    private static (int Index, float Share) Locate(int stops, float age)
    {
        var position = Maths.Clamp01(age) * (stops - 1);
        var index = Math.Min((int)position, stops - 2);
        return (index, position - index);
    }

    private static float Sample(float[] stops, float age)
    {
        if (stops.Length < 2)
            return stops is [var only] ? only : 1f;
        var (index, share) = Locate(stops.Length, age);
        return float.Lerp(stops[index], stops[index + 1], share);
    }

    private Vector2 SizeOf(in Particle particle)
    {
        var size = particle.Size * Sample(SizeOverLife, particle.Age);
        return new(Stretch > 0f ? size + particle.Velocity.Length() * Stretch : size, size);
    }

    private Color ColorOf(in Particle particle)
    {
        var color = particle.Color;
        if (ColorOverLife.Length > 1)
        {
            var (index, share) = Locate(ColorOverLife.Length, particle.Age);
            color *= Color.Lerp(ColorOverLife[index], ColorOverLife[index + 1], share);
        }
        return color with { A = color.A * Sample(AlphaOverLife, particle.Age) };
    }
}
