using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>
/// The barrel zombie's three layers: it walks and flinches like the other zombies of the rooms, and a third layer, off
/// while it lives, holds its death. It throws up its arms, topples over backwards in its drum and kicks, and the slime
/// that filled the drum spills out. <see cref="BarrelZombieDeathAnimation"/> hands the figure from the first two to the
/// third.
/// </summary>
internal static class BarrelZombieRig
{
    /// <summary>The slot of the spilt slime, empty but in the dead skin.</summary>
    private const string Ooze = "ooze";

    /// <summary>Crossed eyes, and the slime.</summary>
    private const string Dead = "dead";

    public static Rig Rig => field ??= EnemyRigs.Humanoid("barrel", Topple);

    // csharpier-ignore
    public static AnimatorGraph Graph =>
        field ??= EnemyRigs.ZombieGraph(ZombieClips.Attack, EnemyClips.Shoot, EnemySounds.Growl)
            .Layer("death", weight: 0f)
            .State("alive")
            .State(Topple).On("Die");

    /// <summary>Rocked back, then down on its back with its legs in the air; the hips are its pivot, at the drum's middle.</summary>
    private static AnimationClip Topple =>
        field ??= Clip.Once("topple", 1.3f)
            .Beats(0, 0.12f, 0.42f, 0.6f, 0.78f, 1.3f)
            .Turn(Hips, 0, -8, 64, 97, 88, 90)
            .MoveY(Hips, 0, 0.03f, -0.08f, -0.23f, -0.19f, -0.2f)
            .MoveX(Hips, 0, 0.03f, -0.08f, -0.17f, -0.2f, -0.2f)
            .Squash(Torso, 1, 1, 1, 0.9f, 1.04f, 1)
            .Turn(Head, 0, 20, -14, 26, 30, 34)
            .Turn(ArmFront, 0, 150, 135, 70, 95, 80)
            .Turn(ForearmFront, 0, 30, 20, 70, 40, 45)
            .Turn(ArmBack, 0, 125, 120, 55, 80, 70)
            .Turn(ForearmBack, 0, 25, 15, 60, 35, 40)
            .Turn(ThighFront, 0, 12, 30, 70, 35, 50)
            .Turn(ShinFront, 0, -25, -10, -45, -20, -30)
            .Turn(ThighBack, 0, -6, 45, 40, 65, 40)
            .Turn(ShinBack, 0, -10, -40, -15, -50, -25)
            .Scale(Ooze, 0, 0, 0, 0.45f, 0.8f, 1f);

    /// <summary>On its death the third layer takes over, and its eyes cross; at the start of its life the first two return.</summary>
    public static EnemyBuilder Topples(EnemyBuilder barrel)
    {
        barrel.Figure.With<SkinConfigComponent>(
            out var skins,
            skins => (skins.skeletonMecanim, skins.ragdollSkins) = (barrel.Figure.Get<SkeletonAnimation>(), [Dead])
        );
        barrel.Root.With<BarrelZombieDeathAnimation>(out var death, death => death.animator = barrel.Animator);
        barrel
            .OnDeath.Add(death, static death => death.EnableDeathAnimLayer())
            .Fires(barrel.Animator, "Die")
            .Add(skins, static skins => skins.RagdollSkinSetup());
        barrel
            .Root.Get<EntityComponent>()
            .onLifeCycleStart.Add(death, static death => death.ResetAnimLayers())
            .Add(skins, static skins => skins.DefaultSkinsSetup());
        return barrel;
    }
}
