using Kova.Content;

namespace Kova.Tests;

public sealed class MaterialAnimationTests : EngineTest
{
    private const string Puppet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100" data-pivot="0 0">
          <g id="torso" data-pivot="0 -50"><rect x="-20" y="-90" width="40" height="80"/></g>
        </svg>
        """;

    private static MaterialPropertyManipulator.MaterialProperty Float(string name, bool loop, bool animated = true) =>
        new()
        {
            propertyName = name,
            type = MaterialPropertyManipulator.PropertyType.Float,
            isAnimated = animated,
            loop = loop,
            floatStart = 0f,
            floatEnd = 10f,
            floatReset = -1f,
        };

    private static (MaterialPropertyManipulator, Renderer) Manipulated(
        params MaterialPropertyManipulator.MaterialProperty[] properties
    )
    {
        var sprite = Template.Named("skin").Sprite(Sprite.White).Spawn().GetComponent<SpriteRenderer>()!;
        var manipulator = sprite.GameObject.AddComponent<MaterialPropertyManipulator>();
        (manipulator.targetRenderer, manipulator._duration, manipulator.properties) = (sprite, 1f, properties);
        return (manipulator, sprite);
    }

    [Fact]
    public void ALoopingPropertySweepsBackAndForthWhileOneThatDoesNotLoopHoldsWithAllAfterIt()
    {
        var (_, skin) = Manipulated(
            Float("_Loop", loop: true),
            Float("_Once", loop: false),
            Float("_After", loop: true)
        );
        skin.Properties.SetFloat("_Flash", 0.7f);
        Frames();

        Seconds(0.5f);
        Assert.Equal(5f, skin.Properties.GetFloat("_Loop"), 0.3f);
        Assert.Equal(5f, skin.Properties.GetFloat("_After"), 0.3f);

        Seconds(0.75f);
        float once = skin.Properties.GetFloat("_Once");
        Assert.Equal(7.5f, skin.Properties.GetFloat("_Loop"), 0.3f); // on its way back
        Assert.InRange(once, 9.5f, 10f);
        Assert.Equal(once, skin.Properties.GetFloat("_After")); // stopped with the one before it
        Assert.Equal(0.7f, skin.Properties.GetFloat("_Flash")); // what others write is left alone
    }

    [Fact]
    public void AStillPropertyStartsAtItsStartValueAndEveryPropertyResetsWhenDisabled()
    {
        var still = Float("_Still", loop: false, animated: false);
        still.floatStart = 3f;
        var (manipulator, skin) = Manipulated(still, Float("_Swept", loop: true));
        Frames();
        Assert.Equal(3f, skin.Properties.GetFloat("_Still"));

        Seconds(0.3f);
        manipulator.Enabled = false;
        Assert.Equal((-1f, -1f), (skin.Properties.GetFloat("_Still"), skin.Properties.GetFloat("_Swept")));

        manipulator.Enabled = true;
        Frames();
        Assert.InRange(skin.Properties.GetFloat("_Swept"), 0f, 0.5f); // begins its sweep again
    }

    [Fact]
    public void AColourFollowsItsCurveBetweenStartAndEnd()
    {
        var (_, skin) = Manipulated(
            new MaterialPropertyManipulator.MaterialProperty
            {
                propertyName = "_Black",
                type = MaterialPropertyManipulator.PropertyType.Color,
                isAnimated = true,
                loop = true,
                curve = Curve.Linear((0f, 0f), (0.5f, 1f), (1f, 1f)),
                colorStart = Color.Clear,
                colorEnd = new Color(1f, 0.5f, 0f, 1f),
            }
        );
        Frames();
        Seconds(0.25f);
        Assert.Equal(0.5f, skin.Properties.GetColor("_Black").R, 0.05f);
        Seconds(0.5f);
        Assert.Equal(new Color(1f, 0.5f, 0f, 1f), skin.Properties.GetColor("_Black"));
    }

    [Fact]
    public void ACalledUpEnemyGlowsAndTheEffectLeavesAfterTwoSecondsWithItsSkinAsItWas()
    {
        var rig = Rig.From(new Artwork("puppet", Puppet)).Limb("torso");
        var enemy = Template.Named("enemy").Child(Template.Named("body").Rigged(rig, null)).Spawn();
        var skin = enemy.GetComponentInChildren<SkeletonAnimation>()!.GetComponent<Renderer>()!;
        var effect = ArrivalEffect.Arrival.GameObject.Clone(enemy.Transform);
        effect.GetComponent<EnemySpawnEffect>()!.Initialise(enemy);
        Frames(2);

        var glow = skin.Properties.GetColor("_Black");
        Assert.True(glow.G > 0.5f, $"{glow}");
        Assert.True(effect.GetComponentInChildren<BoneFollower>()!.Enabled);

        Seconds(2.1f);
        Assert.False(effect.Exists());
        Assert.Equal(Color.Clear, skin.Properties.GetColor("_Black"));
    }

    [Fact]
    public void WithoutASkeletonTheEffectStillPlaysWithNothingToGlow()
    {
        var enemy = new GameObject("crate");
        var effect = ArrivalEffect.Arrival.GameObject.Clone(enemy.Transform);
        effect.GetComponent<EnemySpawnEffect>()!.Initialise(enemy);
        Frames();

        Assert.False(effect.GetComponent<MaterialPropertyManipulator>()!.Enabled);
        Assert.False(effect.GetComponentInChildren<BoneFollower>()!.Enabled);
        Seconds(2.1f);
        Assert.False(effect.Exists());
    }

    private static GameObject Ui(string name) => new(name, new RectTransform());

    private static UIMaterialAnimator.MaterialAnimations Once(string name, float from, float to) =>
        new()
        {
            name = name,
            materialProperty = "_Sweep",
            duration = 0.5f,
            animationCurve = Curve.Linear((0f, from), (1f, to)),
        };

    [Fact]
    public void AChainPlaysInTurnOnACopyAndStaysAtItsLastValue()
    {
        var authored = new Material().With("_Sweep", 9f);
        var (first, second) = (Ui("a").AddComponent<Image>(), Ui("b").AddComponent<Image>());
        var own = second.Material = new Material();
        var animator = new GameObject("gleam").AddComponent<UIMaterialAnimator>(gleam =>
            (gleam.material, gleam.images, gleam.animations) = (
                authored,
                [first, second],
                [Once("rise", 0f, 1f), Once("fall", 5f, 3f)]
            )
        );
        var copy = first.Material!;
        Assert.NotSame(authored, copy);
        Assert.Same(copy, second.Material);

        Seconds(0.25f);
        Assert.InRange(copy.Properties.GetFloat("_Sweep"), 0.1f, 0.95f);
        Seconds(0.5f);
        Assert.Equal(1, animator.currentAnimation);
        Seconds(1f);
        Assert.Equal(3f, copy.Properties.GetFloat("_Sweep"), 0.001f);
        Assert.Equal(9f, authored.Properties.GetFloat("_Sweep"));

        animator.Enabled = false;
        Assert.Equal<Material?>([null, own], [first.Material, second.Material]);
    }

    [Fact]
    public void ARandomStartIgnoresTheAuthoredOffsetAndALoopStartsOver()
    {
        var image = Ui("a").AddComponent<Image>();
        var record = Once("spin", 0f, 1f);
        (record.loop, record.randomOffset, record.loopingOffset) = (true, true, 0.999f);
        var animator = new GameObject("gleam").AddComponent<UIMaterialAnimator>(gleam =>
            (gleam.material, gleam.images, gleam.animations) = (new Material(), [image], [record])
        );

        var starts = Enumerable
            .Range(0, 20)
            .Select(_ =>
            {
                animator.PlayAnimation();
                return animator.currentTime;
            })
            .ToList();
        Assert.Contains(starts, start => start < 0.9f);
        Seconds(0.6f);
        Assert.True(animator.playing);
        Assert.Equal(0, animator.currentAnimation);
        Assert.NotSame(record, animator.getAnimation(0));
    }

    [Fact]
    public void AColourRecordStartsAtTheGradientsStartFollowsItsCurveAndTheCopyGoesWithTheAnimator()
    {
        var image = Ui("a").AddComponent<Image>();
        var authored = new Material();
        var record = Once("fade", 0.2f, 1f);
        (record.propertyType, record.materialProperty, record.colorGradient) = (
            UIMaterialAnimator.PropertyType.Color,
            "_Tint",
            Gradient.Of(Color.Black, Color.White)
        );
        var animator = new GameObject("fade").AddComponent<UIMaterialAnimator>(fade =>
            (fade.material, fade.images, fade.animations) = (authored, [image], [record])
        );
        var copy = image.Material!;
        Assert.Equal(Color.Black, copy.Properties.GetColor("_Tint")); // the gradient at 0, not at the curve's start

        Seconds(1f);
        Assert.Equal(Color.White, copy.Properties.GetColor("_Tint"));
        animator.GameObject.Destroy();
        Frames();
        Assert.False(copy.Exists());
        Assert.True(authored.Exists());
    }

    [Fact]
    public void AGradeGoesIntoTheGraphicsOwnValuesAndNeedsAMaterial()
    {
        var graded = Ui("graded").AddComponent<Image>(image => image.Material = new Material());
        graded.GameObject.AddComponent<RGBColorizer>(grade =>
            (grade.Green, grade.AddBlue, grade.Contrast) = (0.5f, 0.2f, 2f)
        );
        var plain = Ui("plain").AddComponent<Image>();
        plain.GameObject.AddComponent<RGBColorizer>();

        var values = graded.Properties;
        Assert.Equal(
            [1f, 0.5f, 1f, 0f, 0f, 0.2f, 1f, 2f],
            Grading.Neutrals.Select(neutral => values.GetFloat(neutral.Name))
        );
        Assert.True(graded.Material!.Properties.IsEmpty);
        Assert.True(plain.Properties.IsEmpty);
    }

    [Fact]
    public void ATintReachesHiddenChildrenAndListedGraphicsAndTurnsWhiteWhenDisabled()
    {
        var root = Ui("card");
        var panel = root.AddComponent<Image>();
        var hidden = Ui("hidden");
        hidden.Transform.SetParent(root.Transform);
        var icon = hidden.AddComponent<Image>();
        hidden.SetActive(false);
        var elsewhere = Ui("elsewhere").AddComponent<Image>();
        var faded = new Color(0.5f, 0.5f, 0.6f, 1f);

        var tint = root.AddComponent<UIColorTint>(tint => (tint._color, tint._applyToRenderers) = (faded, [elsewhere]));
        Assert.Equal([faded, faded, faded], new[] { panel, icon, elsewhere }.Select(graphic => graphic.FadeColor));
        Assert.Equal(Color.White, panel.Color);

        tint.Enabled = false;
        Assert.Equal([Color.White, Color.White], new[] { icon, elsewhere }.Select(graphic => graphic.FadeColor));
        tint.Color = Color.Black;
        Assert.Equal(Color.Black, panel.FadeColor);
    }
}
