/*
 * Offers an upgrade once when the hero touches the bench, and flickers a light at random
 * intervals. The two parts are independent: the triggers guard the offer with two flags, while
 * Update toggles the light whenever _nextToggle has passed.
 */
namespace com.quorvane.KOVA;

/// <summary>The bench that offers an upgrade.</summary>
public sealed class Workbench : Behaviour, ITriggerEnter, ITriggerExit
{
    [Authored]
    internal GameObject _light = null!;

    [Authored]
    internal Rangef _flickerIntervalRange; // seconds
    private bool _nearHero;
    private bool _opened;
    private float _nextToggle;

    public void OnTriggerEnter(Collider other)
    {
        if (_nearHero || _opened || !other.IsHero())
            return;
        if (SkillLooting.Instance.Exists())
        {
            // Set only when a SkillLooting exists; without one the hero can leave and try again.
            _opened = true;
            SkillLooting.context.uiBindings.showWorkbenchRewardSelection?.Invoke();
        }
        _nearHero = true;
    }

    public void OnTriggerExit(Collider other) => _nearHero &= !other.IsHero();

    protected override void OnEnable() => ScheduleToggle();

    protected override void Update()
    {
        if (Time.Now < _nextToggle)
            return;
        ScheduleToggle();
        _light.SetActive(!_light.ActiveSelf);
    }

    private void ScheduleToggle() => _nextToggle = Time.Now + _flickerIntervalRange.GetRandomValue();
}
