namespace Kova.Engine.UI;

/// <summary>The room wanted along one axis: at least, ideally, and the weight in sharing what is left over.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0)
{
    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flexible, b.Flexible));

    public LayoutSize Plus(float length) => new(Min + length, Preferred + length, Flexible);
}
