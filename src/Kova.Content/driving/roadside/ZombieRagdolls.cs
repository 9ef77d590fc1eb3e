using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>Builds the road's ragdolls. They have six bodies where the rig has eleven: at speed nobody misses an elbow.</summary>
internal static class ZombieRagdolls
{
    // Newtons for each kilogram of zombie: a hit at cruising speed takes a limb or two, and a boosted one takes all.
    private const float JointStrength = 75f;

    // Slippery, or the bumper and the front wheel drag down every zombie that was kicked into the air.
    private static readonly PhysicsMaterial Flesh = new(0.01f, 0.6f);

    // csharpier-ignore
    private static readonly Limb[] Build =
    [
        new(Torso, 0.4f, (0, 0), [Hips, Torso]),
        new(Head, 0.16f, (-40, 40), [Head, Eyes + ".ragdoll", Mouth]),
        new(ArmFront, 0.1f, (-130, 100), [ArmFront], 35, ForearmFront, HandFront),
        new(ArmBack, 0.1f, (-130, 100), [ArmBack], 20, ForearmBack, HandBack),
        new(ThighFront, 0.12f, (-55, 95), [ThighFront], -40, ShinFront, FootFront),
        new(ThighBack, 0.12f, (-55, 95), [ThighBack], -20, ShinBack, FootBack),
    ];

    /// <summary>The bones that a living zombie must mark, in the order of the ragdoll's limbs.</summary>
    public static IEnumerable<string> Bones => Build.Select(limb => limb.Bone);

    public static ZombieRagdollBehaviour Of(ZombieKind kind)
    {
        var root = Template.Named($"{kind.Name} ragdoll").Grouped(order: 6, layer: "Player");
        var torso = Body(kind, Build[0]).Get<Body>();
        root.Child(Template.Of(torso.GameObject));
        foreach (var limb in Build[1..])
            root.Child(
                Body(kind, limb)
                    .Hinge(torso, limits: Mirrored(limb.Limits, kind), breakForce: JointStrength * kind.Mass)
            );

        root.With<ZombieRagdollBehaviour>(out var ragdoll);
        ragdoll._pelvisRigidbody = ragdoll._torsoRigidbody = torso;
        ragdoll._handRigidbody = root.Find(ArmFront).Get<Body>();
        ragdoll._zombieRagdollIndex = ZombieKinds.All.IndexOf(kind);
        ragdoll._zombieBloodParticleHash = DrivingEffects.Key(kind.DeathEffect);
        ragdoll._collisionDisableTimer = 0.9f;
        ragdoll.Validate();
        if (kind.Sticks)
            MakeSticky(root.Find(ThighFront), ragdoll);
        return ragdoll;
    }

    private static void MakeSticky(Template limb, ZombieRagdollBehaviour ragdoll)
    {
        limb.With<FixedJoint>(out var joint, joint => joint.Enabled = false)
            .With<StickyRigidbody>(out var sticky, sticky => sticky._fixedJoint = joint);
        ragdoll._onEnabled.Add(sticky, static sticky => sticky.Enabled = true);
    }

    private static (float, float) Mirrored((float Min, float Max) limits, ZombieKind kind) =>
        kind.Facing > 0f ? limits : (-limits.Max, -limits.Min);

    private static Template Body(ZombieKind kind, Limb limb)
    {
        var art = Art.Load(kind.Art);
        var joint = kind.Place(art.Joint(limb.Bone));
        var body = Template
            .Named(limb.Bone)
            .At(joint.X, joint.Y - ZombieKind.FootShift)
            .OnLayer(LayerConsts.Ragdoll)
            .Body(
                kind.Mass * limb.Share,
                body => (body.LinearDrag, body.AngularDrag, body.Interpolate) = (0.7f, 0.6f, true)
            )
            .Shaped(limb, kind.Size)
            .Surface(Flesh)
            .With<ZombieBodyPart>(part => part._zombieBloodParticleHash = DrivingEffects.Key(kind.TearEffect));

        foreach (string part in limb.Straight)
            body.Child(Picture(kind, part).At(-joint));
        foreach (string part in limb.Bent)
        {
            var elbow = kind.Place(art.Joint(limb.Bent[0]));
            float bend = limb.Bend * kind.Facing;
            body.Child(Picture(kind, part).At(elbow - elbow.Rotated(bend) - joint).Rotated(bend));
        }
        return body;
    }

    // One fixture each; a capsule would be three.
    private static Template Shaped(this Template body, Limb limb, float size) =>
        limb.Bone switch
        {
            Torso => body.Box(0.32f * size, 0.46f * size, y: 0.16f * size),
            Head => body.Circle(0.23f * size, y: 0.25f * size),
            _ => body.Box(0.15f * size, 0.46f * size, y: -0.22f * size),
        };

    private static Template Picture(ZombieKind kind, string part)
    {
        var art = Art.Load(kind.Art);
        return Template
            .Named(part)
            .Scaled(kind.Facing * kind.Size, kind.Size)
            .Sprite(art.Part(part), order: art.Parts.ToList().IndexOf(part));
    }

    /// <summary>One body: its share of the mass, and the parts drawn on it before and after a fixed bend.</summary>
    private sealed record Limb(
        string Bone,
        float Share,
        (float Min, float Max) Limits,
        string[] Straight,
        float Bend = 0f,
        params string[] Bent
    );
}
