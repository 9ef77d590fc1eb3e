using Kova.Content;

namespace Kova.Tests;

public sealed class EffectCarrierTests : EngineTest
{
    [Fact]
    public void A_spawn_warning_hides_the_spot_and_then_falls_behind_the_enemy_each_time_it_plays()
    {
        var portal = SpawnEffects.Pools.entries[0].objectPrefab.GameObject.Clone();
        var renderers = portal.GetComponentsInChildren<ParticleRenderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        int Layer(string name) => SortingLayers.IdOf(name);

        for (int play = 0; play < 2; play++)
        {
            Frames();
            Assert.All(renderers, renderer => Assert.Equal(Layer("Foreground"), renderer.SortingLayer));
            Seconds(1.25f);
            Assert.All(renderers, renderer => Assert.Equal(Layer("Props"), renderer.SortingLayer));
            portal.SetActive(false);
            portal.SetActive(true);
        }
    }

    [Fact]
    public void A_key_hint_grows_out_of_nothing_as_its_room_begins()
    {
        var hint = KeyHints.Jump().Spawn();
        Frames();
        Assert.True(hint.Transform.LocalScale.X < 0.3f, $"{hint.Transform.LocalScale}");
        Seconds(0.6f);
        Assert.Equal(Vector3.One, hint.Transform.LocalScale);
    }
}
