/*
 * Turns a facial expression into a portrait and a name plate. SpeakerOf finds the person from the
 * position of the face in the enum, LayersOf gives the parts of the drawing, and Bust joins the
 * two into sprite names. NamePlate uses the same speaker, so face and name agree.
 */
using static com.quorvane.KOVA.ui.DialogDefinition;
using static com.quorvane.KOVA.ui.DialogDefinition.FacialExpression;
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The faces of the three speakers, each a few layers of one drawing.</summary>
public static class Portraits
{
    /// <summary>
    /// Width over height: a bust 260 high comes out 240 wide.
    /// </summary>
    public const float Aspect = 240 / 260f;

    /// <summary>The merchant speaks from a low box while his wares are on the screen.</summary>
    public static bool IsSmall(FacialExpression face) => face is MerchantNeutralSmall or MerchantSmilingSmall;

    /// <summary>
    /// SofiaWorried, for example, loads portraits/sofia#bust, then #worried, then #goggles. The
    /// layers are added in the order of the array, so keep the bust first and headwear last.
    /// </summary>
    public static Widget Bust(FacialExpression face, float height) =>
        Box(LayersOf(face).Select(layer => Image(Art.Sprite($"portraits/{SpeakerOf(face).Name}#{layer}"))))
            .Size(height * Aspect, height)
            .Named(face.ToString());

    public static Widget NamePlate(FacialExpression face)
    {
        // The name serves as part of a text key here, such as speaker_merchant, and as the sprite
        // file name in Bust. Renaming a speaker therefore touches both.
        var (name, hue) = SpeakerOf(face);
        return Stack(Label($"speaker_{name}")).Padding(new Insets(20, 0, 20, 3)).Height(36).Backed(Chrome.Plate(hue));
    }

    /// <summary>
    /// Relies on the enum's order: Greyson's faces come before MerchantNeutral, the merchant's run
    /// up to SofiaCapSmile, and the rest are Sofia's. A new face put in the wrong range gets
    /// another speaker's name, color and drawings.
    /// </summary>
    private static (string Name, Hue Hue) SpeakerOf(FacialExpression face) =>
        face switch
        {
            < MerchantNeutral => ("greyson", Hue.Orange),
            < SofiaCapSmile => ("merchant", Hue.Purple),
            _ => ("sofia", Hue.Teal),
        };

    /// <summary>
    /// Faces without a case of their own, such as MerchantNeutral and MerchantNeutralSmall, fall
    /// through to the neutral drawing, so the speaker's art must have that layer.
    /// </summary>
    private static string[] LayersOf(FacialExpression face) =>
        face switch
        {
            GreysonSerious => ["bust", "serious"],
            GreysonRelaxed => ["bust", "relaxed"],
            GreysonIntense => ["bust", "intense"],
            MerchantSmiling or MerchantSmilingSmall => ["bust", "smiling"],
            SofiaCapSmile => ["bust", "smile", "cap"],
            SofiaCapTalking => ["bust", "talking", "cap"],
            SofiaIdleSmile => ["bust", "smile", "goggles"],
            SofiaThumbsup => ["bust", "thumbs-up", "goggles"],
            SofiaWorried => ["bust", "worried", "goggles"],
            _ => ["bust", "neutral"],
        };
}
