namespace Kova.Engine;

/// <summary>Brings its object into the selected language when it is enabled, and on every change while it is.</summary>
public abstract class LocalizedComponent : Component
{
    protected abstract void Localize();

    protected override void OnEnable()
    {
        Locales.Changed += OnLocaleChanged;
        Localize();
    }

    protected override void OnDisable() => Locales.Changed -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => Localize();
}
