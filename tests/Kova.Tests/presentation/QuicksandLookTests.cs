/*
 * Spawns a quicksand area with its surface, its visual and a source object for churned grains, and
 * lets two frames pass with no character inside. It then reads back the property blocks the visual
 * wrote to the surface, and checks that the particle objects exist but are switched off.
 */
namespace Kova.Tests;

public sealed class QuicksandLookTests : EngineTest
{
    [Fact]
    public void WithNobodyInTheSandThereAreNoRipplesAndNoChurning()
    {
        var look = Template
            .Named("sand")
            .Box(4f, 1f)
            .Trigger()
            .With<ModifyCharacterMovementArea>()
            .Drawn<QuicksandSurface>(0, "Default", _ => { })
            .Child(Template.Named("churn").Child(Template.Named("grains").With<ParticleSystem>()).As(out var churn))
            .As(out var self)
            .With<QuickSandVisual>(added =>
            {
                (added._modifyArea, added._sandParticleSource) = (
                    self.Get<ModifyCharacterMovementArea>(),
                    churn.GameObject
                );
                (added._EdgeLight, added._FillLight, added._AlphaFill) = (
                    Color.Hex("#ff0000"),
                    Color.Hex("#00ff00"),
                    0.5f
                );
            })
            .Spawn()
            .GetComponent<QuickSandVisual>()!;
        Frames(2);

        var surface = look.GetComponent<QuicksandSurface>()!;
        var (edge, fill) = (new PropertyBlock(), new PropertyBlock());
        // The surface holds separate properties per material index: 1 is the edge and 0 the fill.
        // Reading them into two blocks shows that both use _ColorLight without overwriting one
        // another.
        surface.GetProperties(edge, 1);
        surface.GetProperties(fill, 0);
        Assert.Equal(0f, edge.GetFloat("_RippleSourceCount"));
        Assert.Equal((2f, 0.1f), (edge.GetFloat("_RippleRadius"), edge.GetFloat("_RippleStrengthWorld")));
        Assert.Equal(Color.Hex("#ff0000"), edge.GetColor("_ColorLight"));
        Assert.Equal((Color.Hex("#00ff00"), 0.5f), (fill.GetColor("_ColorLight"), fill.GetFloat("_MasterAlpha")));
        // The objects are made ahead even with nobody in the sand, so idleness shows as inactive
        // objects and not as an empty list.
        Assert.Equal(5, look.SandParticles.Count);
        Assert.All(look.SandParticles, particles => Assert.False(particles.ActiveSelf));
    }
}
