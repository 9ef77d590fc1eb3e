/*
 * Builds a hub template holding a game manager and creates the popup, dialogue and loading screen
 * around that manager, next to a view filled with sample data. Scene lays a given screen under
 * those shared views on one canvas and binds it all to this class. Once the root is created it
 * publishes itself through Current, which is how the pictures and journeys reach it.
 */
namespace Kova.Playtest;

/// <summary>Stands in for the game's root view, with the shared views and a hub that never boots.</summary>
internal sealed class SamplerRoot : UIBinding
{
    public SamplerRoot()
    {
        var hub = Template.Named("hub").With<GameManager>(out var manager);
        hub.With(out manager._localizationManager).With(out manager._ui, ui => ui._uiSettings = HouseSettings.UI);
        Texts = manager.LocalizationManager;
        (Popup, DialogPopup, LoadingScreen) = (new(manager), new(manager), new(manager));
        // The loading screen shares the canvas with the others, so it starts fully transparent.
        LoadingScreen.Alpha = 0;
        View.Asked = () => Popup.ShowYesNo("not_enough_gold", View.OnClick);
        View.FillBag(40);
        View.Stars.SetStarCount(3, showEmpty: true);
    }

    /// <summary>
    /// Null until the first root's OnCreate has run, and then the root created last.
    /// </summary>
    public static SamplerRoot Current { get; private set; } = null!;

    public LocalizationManager Texts { get; }
    public SamplerView View { get; } = new();
    public Popup Popup { get; }
    public DialogPopup DialogPopup { get; }
    public LoadingScreen LoadingScreen { get; }

    /// <summary>
    /// The screen is passed as a function and called inside the scene's own builder, so its widgets
    /// are made when the scene is built. Only the screen is scoped to View; the three shared views
    /// sit outside that scope.
    /// </summary>
    public static SceneDefinition Scene(Func<Widget> screen) =>
        new(
            "kit",
            () =>
                [
                    Widgets
                        .ScreenCanvas(
                            "UI",
                            screen().Scope(nameof(View)),
                            DialogueScreen.Make(),
                            PopupScreen.Make(),
                            LoadingScreens.Make()
                        )
                        .BoundTo<SamplerRoot>(),
                ]
        );

    public void OnSpanish() => Texts.SelectLocale("es");

    protected override void OnCreate()
    {
        Current = this;
        Routines.Start(Texts.Init());
    }
}
