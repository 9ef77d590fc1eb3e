namespace com.quorvane.KOVA;

/// <summary>Drives a bar's rage animation from how full it is: calm above its range, furious below it.</summary>
public sealed class BarRageEffect : Behaviour
{
    [Authored]
    internal Animator animator = null!;

    /// <summary>The lower (x) and upper (y) fill between which the rage rises.</summary>
    [Authored]
    internal Vector2 healthRange;

    [Authored]
    internal Image barImage = null!;

    protected override void Update()
    {
        float fill = barImage.FillAmount;
        animator.SetFloat(
            CharacterAnimatorConsts.AnimFloat.rage,
            fill <= 0f ? 0f : NormalizeWithinRange(fill, healthRange.X, healthRange.Y)
        );
    }

    /// <summary>0.9999 below the range, 0.0001 at its top and above, and falling straight across it.</summary>
    public static float NormalizeWithinRange(float value, float lower, float upper) =>
        value < lower ? 0.9999f
        : value >= upper ? 0.0001f
        : 0.9999f - (value - lower) / (upper - lower);
}
