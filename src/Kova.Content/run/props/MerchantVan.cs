namespace Kova.Content;

/// <summary>The merchant's van: it opens as the hero comes near, and he waves from the hatch.</summary>
public static class MerchantVan
{
    private const string Drawing = "rooms/van";
    private const float HatchX = -0.6f;
    private const float RolledUp = 0.05f;
    private const float BubbleShift = 2.8f;

    private static Clip Shut => Clip.Loop("shut", 1f).ScaleY("shutter", 1f).Fade("light", 0f);

    private static Clip Opening =>
        Clip.Once("opening", 0.6f)
            .ScaleY("shutter", 1f, 0.4f, RolledUp, RolledUp)
            .Fade("light", 0f, 0.4f)
            .MoveY("torso", -0.7f, -0.7f, 0.08f, 0f)
            .MoveY("head", -0.7f, -0.7f, 0.12f, 0f)
            .MoveY("arm", -0.7f, -0.7f, 0.08f, 0f)
            .ScaleY("awning", 1f, 0.7f, 1.2f, 1f);

    private static Clip Waving =>
        Clip.Loop("waving", 1.4f)
            .ScaleY("shutter", RolledUp)
            .Fade("light", 0.4f)
            .Squash("torso", 1f, 1.04f)
            .Turn("head", -4, 5)
            .MoveY("head", 0f, 0.02f)
            .Turn("arm", -14, 20, -14, 20)
            .ScaleY("awning", 1f, 1.06f);

    private static Clip Closing =>
        Clip.Once("closing", 0.45f).ScaleY("shutter", RolledUp, 1f, 0.92f, 1f).Fade("light", 0.4f, 0f);

    // csharpier-ignore
    private static AnimatorGraph Graph =>
        field ??= AnimatorGraph.Named("van", fade: 0.05f)
            .State(Shut).To("opening", When.Fired("Open"))
            .State(Opening).Then("waving")
            .State(Waving)
            .State(Closing).On("Close").Then("closed")
            .State(Clip.Like(Shut, "closed"));

    // The zones are apart and off the floor, since anything that touches one sets it off.
    public static Template Make()
    {
        string[] backToFront = ["inside", "torso", "arm", "head", "shutter", "body", "awning"];
        var van = Template
            .Named("van")
            .Box(1.6f, 7f, HatchX, 3.7f)
            .Trigger()
            .Child(backToFront.Select((group, order) => Cutouts.Of(Drawing, group, order + 2)))
            .Child(
                Glows.Of("light", 4.5f, Color.Hex("#ffcf87").WithAlpha(0f)).At(HatchX, 1.7f),
                Zone("open zone", -4f).As(out var open),
                Zone("farewell zone", HatchX + 3.2f).As(out var passed),
                Bubble().As(out var bubble)
            )
            .Animated(Graph);
        return van.With<Merchant>(merchant =>
        {
            merchant._vanAnimator = van.Get<Animator>();
            merchant._overheadText = bubble.Get<VehicleOverheadText>();
            merchant._openVanTrigger = open.Get<TriggerZone2D>();
            merchant._getOffVanTrigger = passed.Get<TriggerZone2D>();
        });
    }

    private static Template Zone(string name, float x) =>
        Template.Named(name).At(x, 3.7f).Box(1f, 7f).Trigger().With<TriggerZone2D>();

    // Leaning into the room rather than centred on the hatch: the van parks at the room's edge, which a narrow window
    // crops, and the bubble must stay whole there.
    private static Template Bubble() => SpeechBubble.Make(4.6f, 1.1f).At(HatchX - BubbleShift, 4.3f);
}
