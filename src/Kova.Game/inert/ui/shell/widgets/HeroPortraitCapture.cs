/*
 * Start registers the booth in a static field and switches its camera off, so that DisplayHero
 * decides when a picture is taken. DisplayHero does nothing while no booth exists.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A booth that photographs one hero at a time into its camera's texture.</summary>
public sealed class HeroPortraitCapture : Behaviour
{
    private static HeroPortraitCapture? _instance;

    [Authored]
    public Camera camera = null!;

    [Authored]
    public GameObject greyson = null!;

    [Authored]
    public GameObject sofia = null!;

    [Authored]
    public GameObject chib = null!;

    [Authored]
    public GameObject duke = null!;

    public static void DisplayHero(GameplayHeroID hero)
    {
        if (!_instance.Exists())
            return;
        // The models are swapped before the render, or the picture would show the previous hero.
        _instance.ShowOnly(hero);
        _instance.camera.Render();
    }

    protected override void Start()
    {
        _instance = this;
        ShowOnly(GameplayHeroID.Greyson);
        camera.Enabled = false;
    }

    protected override void OnDestroy()
    {
        // If another booth has registered since, its entry must survive this one's end.
        if (_instance == this)
            _instance = null;
    }

    /// <summary>
    /// A hero other than these four leaves all the models hidden.
    /// </summary>
    private void ShowOnly(GameplayHeroID hero)
    {
        greyson.SetActive(hero == GameplayHeroID.Greyson);
        sofia.SetActive(hero == GameplayHeroID.Sofia);
        chib.SetActive(hero == GameplayHeroID.Chib);
        duke.SetActive(hero == GameplayHeroID.Duke);
    }
}
