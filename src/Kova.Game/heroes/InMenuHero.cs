namespace com.quorvane.KOVA;

/// <summary>The hero as shown in the menus.</summary>
public sealed class InMenuHero : Behaviour
{
    // TODO: poses, the weapon in hand and the camera.
    public string HeroTypeID { get; set; } = "";
}
