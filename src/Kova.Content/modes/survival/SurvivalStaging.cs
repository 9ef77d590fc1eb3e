/*
 * Builds the intro and outro templates and wires their parts into the components that run them.
 * VanGraph and VaultGraph are cached chains of states that advance on named triggers, and their
 * clip events name methods of SurvivalIntroAnimation and SurvivalIntroAnimationHero. Intro makes
 * the van, landing point, hero and text first, then hands their parts to SurvivalIntroAnimation,
 * whose callbacks hide the hero and the text again. Outro pairs a camera with the group it follows
 * and gives both to SurvivalOutroAnimation.
 */
namespace Kova.Content;

/// <summary>
/// The staged scenes of a survival run. In the intro the merchant's van rolls in from the left with the hero on its
/// roof; he vaults down as its shutter opens, and after the starting powerups the van drives off to the right. The
/// outro pulls the camera back over the machines.
/// </summary>
public static class SurvivalStaging
{
    private const string Van = "rooms/van";
    private const float Stop = -6f; // where the van halts, left of the middle
    /// <summary>
    /// Shared by the landing marker and the good luck text, so the words stay over the spot where
    /// the hero comes down.
    /// </summary>
    private const float Landing = -3f;
    private const float RoofHeight = 3.9f;

    // csharpier-ignore
    private static AnimatorGraph VanGraph =>
        field ??= AnimatorGraph.Named("survival van", fade: 0f)
            .State(Clip.Loop("away", 1f).MoveX("", -16f))
            .State(Clip.Once("drive in", 3.2f).Beats(0f, 2.4f, 3.2f).Eased(Ease.InOutQuad).MoveX("", -16f, 0.4f, 0f).Turn("body", 0f, -2f, 0f).Event(2.6f, nameof(SurvivalIntroAnimation.OnDoorOpened)))
                .On("SurvivalIntroStart").Then("parked")
            .State(Clip.Loop("parked", 2f).MoveX("", 0f).Squash("body", 1f, 1.01f))
            .State(Clip.Once("drive off", 2.4f).Beats(0f, 0.4f, 2.4f).Eased(Ease.InOutQuad).MoveX("", 0f, -0.3f, 24f)).On("SurvivalIntroEnd").Then("gone")
            .State(Clip.Loop("gone", 1f).MoveX("", 24f));

    // csharpier-ignore
    private static AnimatorGraph VaultGraph =>
        field ??= AnimatorGraph.Named("survival vault", fade: 0f)
            .State(Clip.Loop("riding", 0.5f).MoveY("", 0f, 0.04f))
            .State(Clip.Once("vault", 0.8f).Beats(0f, 0.3f, 0.6f, 0.8f).MoveY("", 0f, 1.2f, 0.3f, 0f).Turn("", 0f, 180f, 340f, 360f).Event(0.35f, nameof(SurvivalIntroAnimationHero.VaultFlip)))
                .On("Vault").Then("landed")
            .State(Clip.Loop("landed", 1f).MoveY("", 0f))
            .State(Clip.Like(Clip.Loop("riding", 0.5f).MoveY("", 0f, 0.04f), "reset")).On("Reset").Then("riding");

    /// <summary>
    /// The van's clips move it relative to Stop: it waits at -6 - 16 = -22, parks at -6 + 0 and
    /// ends at -6 + 24 = 18.
    /// </summary>
    public static Template Intro(Rig hero)
    {
        // Each group's index plus 2 becomes its drawing order, from 2 for inside to 8 for awning,
        // so the shutter is drawn over the torso, arm and head.
        string[] backToFront = ["inside", "torso", "arm", "head", "shutter", "body", "awning"];
        var dust = Effects.Dust().At(-2.4f, 0.2f);
        var van = Template
            .Named("van")
            .Child(
                Template.Named("body").Child(backToFront.Select((group, order) => Cutouts.Of(Van, group, order + 2)))
            )
            .Child(dust, Template.Named("roof").At(-1.2f, RoofHeight).As(out var roof))
            .Animated(VanGraph);
        // A child of the intro and not of the van, so it stays in place when the van drives off.
        var landing = Template.Named("landing").At(Landing, 0f);
        var figure = HeroBuilder.Figure(hero, out _);
        // The vault clip moves and turns this inner object while the Follow components move its
        // parent, so the arc of the jump adds to the path from roof to ground instead of fighting
        // it.
        var vaulter = Template.Named("vaulter").Child(figure).Animated(VaultGraph).With<SurvivalIntroAnimationHero>();
        var rider = Template
            .Named("staged hero")
            .Child(vaulter)
            .With(out Follow onCar, follow => (follow.target, follow.enableBasicFollow) = (roof.Transform, true))
            .With(
                out Follow onGround,
                follow =>
                    (follow.target, follow.enableSmoothFollow, follow.smoothDampen) = (landing.Transform, true, 4f)
            );
        // Both Follow components sit on the same object and would pull it to two places at once,
        // so the landing one starts disabled and the roof one leads.
        onGround.Enabled = false;
        var luck = Template
            .Named("good luck")
            .At(Landing, 3.2f)
            .Drawn<WorldText>(
                30,
                "UI",
                text => (text.Color, text.FontSize, text.Size) = (Paint.Gold, 0.6f, new(8f, 1f))
            )
            .With<LocalizedWorldText>(words => words._key = UI_Text.survival_good_luck)
            .Playing(Clip.Loop("bob", 1f).MoveY("", 0f, 0.12f))
            .Inactive();
        var staging = Template
            .Named("intro")
            .Child(van.At(Stop, 0f), landing, rider, luck)
            .With(
                out SurvivalIntroAnimation staged,
                intro =>
                {
                    (intro._merchantCarGO, intro._merchantCarAnimator) = (van.GameObject, van.Get<Animator>());
                    (intro._heroAnimator, intro._heroFollowCar, intro._heroFollowEndPosition) = (
                        vaulter.Get<Animator>(),
                        onCar,
                        onGround
                    );
                    (intro._heroEndPosition, intro._heroRenderer, intro._dustTrail) = (
                        landing.Transform,
                        figure.Get<SkeletonRenderer>(),
                        dust.Get<ParticleSystem>()
                    );
                    (intro._skinHeroConfig, intro._goodLuckTextGo) = (
                        figure.Get<SkinHeroConfigComponent>(),
                        luck.GameObject
                    );
                }
            );
        // The vaulter was built before the intro component existed, so this back reference can be
        // set no earlier than here.
        vaulter.Get<SurvivalIntroAnimationHero>()._survivalIntro = staged;
        // The player's own hero takes over as the van leaves.
        staged._onIntermission.Add(onCar, static follow => follow.GameObject.SetActive(false));
        staged._onIntroEnd.Add(luck.Get<LocalizedWorldText>(), static words => words.GameObject.SetActive(false));
        return staging;
    }

    public static Template Outro()
    {
        // Made before the camera, which needs the group's transform to follow; the group gets its
        // camera afterwards, once the shot exists.
        var group = Template.Named("machines").With(out CameraTargetGroup targets);
        var shot = Template
            .Named("outro camera")
            .With<VirtualCamera>(camera =>
                (camera.Follow, camera.Priority, camera.Size, camera.BlendSeconds, camera.Offset) = (
                    group.Transform,
                    20,
                    6.5f,
                    1.2f,
                    new Vector2(0f, 2.4f)
                )
            );
        // Built disabled, so that its priority of 20 does not count before the outro.
        shot.Get<VirtualCamera>().Enabled = false;
        (targets._camera, targets._margin) = (shot.Get<VirtualCamera>(), 0.4f);
        return Template
            .Named("outro")
            .Child(group, shot)
            .With<SurvivalOutroAnimation>(outro =>
                (outro._virtualCamera, outro._cameraTargetGroup) = (shot.Get<VirtualCamera>(), targets)
            );
    }
}
