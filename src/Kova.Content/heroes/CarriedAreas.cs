namespace Kova.Content;

internal static class CarriedAreas
{
    /// <summary>
    /// An area of a powerup or perk that the hero carries. It has a body of its own: sharing his, it would tell him of
    /// every shot or box that crosses it as if they had met him.
    /// </summary>
    public static Template CarriedEffectArea(this Template area) => area.OnLayer("PowerupEffect").Kinematic();
}
