namespace Kova.Content;

/// <summary>The heroes as they sit at the wheel.</summary>
public static class Drivers
{
    // csharpier-ignore
    /// <summary>Thirty-one frames, from pressed into the seat to thrown at the wheel.</summary>
    public static AnimationClip Lean => field ??= Clip.Once("lean", 1f).Turn("torso", 18, 0, -22).Turn("head", 20, 0, -16);

    public static CarDriver Greyson => field ??= Seated("cars/driver");

    /// <summary>Any drawing with the groups "torso" and "head", whose pivot is the seat.</summary>
    public static CarDriver Seated(string art, Palette? palette = null) =>
        Template
            .Named("driver")
            .Rigged(Rig.From(art, palette).Chain("torso", "head").Plays(Lean))
            .Animated(AnimatorGraph.Named("driver").State(Lean))
            .With<CarDriver>(driver =>
                (driver._animator, driver._clipName) = (driver.GetComponent<Animator>(), Lean.Name)
            )
            .Get<CarDriver>();
}
