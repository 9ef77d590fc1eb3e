using static Kova.Content.Humanoid;

namespace Kova.Content;

/// <summary>
/// The heroes' skeletons: a <see cref="Humanoid"/> with a pack, something that trails, a grip in each hand, and a place
/// at the back for the scrap bag of the survival run (the skin "messengerbag").
/// </summary>
public static class HeroRigs
{
    public const string Pack = "pack";
    public const string Collar = "collar";
    public const string Scarf = "scarf";
    public const string ScarfTip = "scarf_tip";
    public const string GripFront = "grip_front";
    public const string GripBack = "grip_back";
    public const string Bag = "bag";

    public static Rig Greyson => field ??= Hero("heroes/greyson");

    public static Rig Sofia => field ??= Hero("heroes/sofia");

    public static Rig Chib => field ??= Hero("heroes/chib");

    public static Rig Duke => field ??= Hero("heroes/duke");

    private static Rig Hero(string art) =>
        Drawn(art)
            .Chain(Torso, Pack)
            .Chain(Torso, Collar)
            .Chain(Torso, Scarf)
            .Chain(Torso, Bag)
            .WithSkin("messengerbag", "heroes/bag")
            .Plays(
                HeroClips.Idle,
                HeroClips.Run,
                HeroClips.Backpedal,
                HeroClips.Rise,
                HeroClips.Fall,
                HeroClips.Somersault
            )
            .Plays(HeroDeathClips.FallBack, HeroDeathClips.FallForwards, HeroDeathClips.Revive);
}
