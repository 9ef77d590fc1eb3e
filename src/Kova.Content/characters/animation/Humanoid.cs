namespace Kova.Content;

/// <summary>
/// The skeleton that zombies and heroes share. A drawing for it faces right and stands straight with its arms hanging,
/// so a positive turn swings a limb forwards and leans the body back. "Front" is the side nearer the viewer.
/// </summary>
public static class Humanoid
{
    public const string Hips = "hips";
    public const string Torso = "torso";
    public const string Head = "head";
    public const string Eyes = "eyes";
    public const string Mouth = "mouth";
    public const string ArmFront = "arm_front";
    public const string ForearmFront = "forearm_front";
    public const string HandFront = "hand_front";
    public const string ArmBack = "arm_back";
    public const string ForearmBack = "forearm_back";
    public const string HandBack = "hand_back";
    public const string ThighFront = "thigh_front";
    public const string ShinFront = "shin_front";
    public const string FootFront = "foot_front";
    public const string ThighBack = "thigh_back";
    public const string ShinBack = "shin_back";
    public const string FootBack = "foot_back";

    public static Rig Drawn(string art, Palette? palette = null) =>
        Rig.From(art, palette)
            .Chain(Hips, Torso, Head)
            .Chain(Torso, ArmFront, ForearmFront, HandFront)
            .Chain(Torso, ArmBack, ForearmBack, HandBack)
            .Chain(Hips, ThighFront, ShinFront, FootFront)
            .Chain(Hips, ThighBack, ShinBack, FootBack)
            .Limb(Hips, mass: 2f)
            .Limb(Torso, -35, 25, mass: 2f)
            .Limb(Head, -35, 35, mass: 1.2f)
            .Limb(ArmFront, -70, 170, mass: 0.6f)
            .Limb(ForearmFront, 0, 130, mass: 0.5f)
            .Limb(ArmBack, -70, 170, mass: 0.6f)
            .Limb(ForearmBack, 0, 130, mass: 0.5f)
            .Limb(ThighFront, -35, 100)
            .Limb(ShinFront, -120, 0, mass: 0.8f)
            .Limb(ThighBack, -35, 100)
            .Limb(ShinBack, -120, 0, mass: 0.8f);
}
