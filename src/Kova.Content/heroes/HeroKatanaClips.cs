using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>How a hero swings the katana and holds it while its blade charges. The arm angles are those of the aim clips.</summary>
public static class HeroKatanaClips
{
    // From over the shoulder down through the front, and back up from the knee: the swings take turns.
    public static AnimationClip SwingDown =>
        field ??= Clip.Once("katana swing down", 0.2f)
            .Beats(0, 0.05f, 0.2f)
            .Turn(ArmFront, 170, 20, 70)
            .Turn(ForearmFront, 30, 0, 14)
            .MoveX(Torso, 0, 0.04f, 0)
            .Turn(Head, 6, -8, 0);

    public static AnimationClip SwingUp =>
        field ??= Clip.Once("katana swing up", 0.2f)
            .Beats(0, 0.05f, 0.2f)
            .Turn(ArmFront, 0, 150, 90)
            .Turn(ForearmFront, 0, 24, 16)
            .MoveX(Torso, 0, 0.04f, 0)
            .Turn(Head, -6, 10, 0);

    /// <summary>The blade drawn back at the hip, trembling faster the fuller it is.</summary>
    public static AnimationClip Charging =>
        field ??= Clip.Loop("katana charging", 0.4f)
            .Beats(0, 0.2f, 0.4f)
            .Turn(ArmFront, -40, -34, -40)
            .Turn(ForearmFront, 50, 56, 50)
            .Turn(Head, -4);

    /// <summary>The charged blade held high.</summary>
    public static AnimationClip Charged =>
        field ??= Clip.Loop("katana charged", 0.6f)
            .Beats(0, 0.3f, 0.6f)
            .Turn(ArmFront, 150, 158, 150)
            .Turn(ForearmFront, 20, 26, 20)
            .Turn(Head, 10);
}
