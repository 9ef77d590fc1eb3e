namespace Kova.Content;

/// <summary>Takes a prop's drawing apart, so that clips can move its groups.</summary>
internal static class Cutouts
{
    /// <summary>One group, named after itself and standing at its joint.</summary>
    public static Template Of(string drawing, string group, int order) =>
        Template.Named(group).At(Art.Load(drawing).Joint(group)).Sprite($"{drawing}#{group}", order, "Props");
}
