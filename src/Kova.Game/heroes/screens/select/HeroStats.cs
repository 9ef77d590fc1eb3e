/*
 * Writes attack and health into bound values owned by the caller, at once or through a one-second
 * tween that calls Step. A new count starts from the numbers now shown, so an interrupted count
 * carries on without a jump.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The attack and health that a screen shows, counting up to new values when asked.</summary>
public sealed partial class HeroStats(ContextSetterGetter<int> attack, ContextSetterGetter<int> health)
{
    private const float CountDuration = 1f;

    private readonly ContextSetterGetter<int> _attack = attack;
    private readonly ContextSetterGetter<int> _health = health;
    private Tween? _tween;
    private int _startAttack;
    private int _startHealth;
    private int _endAttack;
    private int _endHealth;
    private float _progress;

    public int Attack => _attack.Value;

    public int Health => _health.Value;

    public void SetTo(int attack, int health, bool animate)
    {
        if (attack == Attack && health == Health)
            return;
        // Two live tweens would both write the same values.
        _tween?.Kill();
        _tween = null;
        _progress = 0f;
        if (!animate)
        {
            (_attack.Value, _health.Value) = (attack, health);
            return;
        }
        (_startAttack, _startHealth, _endAttack, _endHealth) = (Attack, Health, attack, health);
        _tween = Tween.To(() => _progress, Step, 1f, CountDuration);
    }

    private void Step(float progress)
    {
        _progress = progress;
        float p = Math.Clamp(progress, 0f, 1f);
        // Halves round to the even number: from 100 to 151 at half progress gives 125.5, shown as
        // 126, while 100 to 149 gives 124.5, shown as 124.
        _attack.Value = (int)MathF.Round(_startAttack + p * (_endAttack - _startAttack), MidpointRounding.ToEven);
        _health.Value = (int)MathF.Round(_startHealth + p * (_endHealth - _startHealth), MidpointRounding.ToEven);
    }
}
