/*
 * Switches a car's pieces on and off to match its saved upgrade levels.
 * RefreshCarUpgradesVisibility goes through the visible parts, turns each part's level into an
 * index with VisualIndex, and has Show apply that index to every configuration of the same part.
 * Switch does the actual toggling and starts a fade for the part that was just upgraded.
 * Afterwards the sprite list is rebuilt and the event is raised.
 */
namespace com.quorvane.KOVA;

/// <summary>Shows the wheels, gun, booster and zombie kit that a car's upgrade levels have earned.</summary>
public sealed class CarAttachmentToggle : Behaviour
{
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Links each upgrade to the kind its configurations carry. An upgrade not listed here changes
    /// nothing on the car, and passing one as the fade type makes nothing fade.
    /// </summary>
    private static readonly (CarUpgradeType Part, VisualUpgradeType Visual)[] VisibleParts =
    [
        (CarUpgradeType.Wheel, VisualUpgradeType.Wheel),
        (CarUpgradeType.Gun, VisualUpgradeType.Gun),
        (CarUpgradeType.Boost, VisualUpgradeType.Boost),
        (CarUpgradeType.ZombieKit, VisualUpgradeType.ZombieKit),
    ];

    [Authored]
    public AuthoredEvent onVisualUpgradeChanged = new();

    [Authored]
    internal CarVisualConfiguration[] _carVisualConfigurations = [];

    private readonly List<SpriteRenderer> _activeSpriteRenderers = new(16);

    /// <summary>The parts whose upgrades show on the car.</summary>
    public enum VisualUpgradeType
    {
        None = 0,
        Wheel = 1,
        Gun = 2,
        Boost = 3,
        ZombieKit = 4,
    }

    /// <summary>
    /// Hands out the live list, which is cleared and refilled at every refresh; copy it to keep an
    /// earlier state.
    /// </summary>
    public List<SpriteRenderer> ActiveSpriteRenderers => _activeSpriteRenderers;

    public void RefreshCarUpgradesVisibility(CarSaveData? carSaveData, CarUpgradeType fadeUpgradeType)
    {
        if (carSaveData is null)
            return;

        foreach (var (part, visual) in VisibleParts)
        {
            int index = VisualIndex(carSaveData, part);
            foreach (var configuration in _carVisualConfigurations)
            {
                // At -1 the part is left untouched, stock pieces included.
                if (index >= 0 && configuration.visualUpgradeType == visual)
                    Show(configuration, index, fade: part == fadeUpgradeType);
            }
        }

        // Gathered only after all the switching, so that the event's listeners find the new state.
        _activeSpriteRenderers.Clear();
        _activeSpriteRenderers.AddRange(GetComponentsInChildren<SpriteRenderer>());
        onVisualUpgradeChanged.Invoke();
    }

    /// <summary>-1 while the part still looks as it came.</summary>
    private static int VisualIndex(CarSaveData car, CarUpgradeType part) =>
        CarUpgradeManager
            .RowsOf(car.carTypeID, part)
            .Count(row => row.IsVisualUpgrade && row.Level <= car.GetUpgradeLevel(part)) - 1;

    /// <summary>
    /// For index 1 of three levels, an accumulative part shows levels 0 and 1, and any other part
    /// shows level 1 alone.
    /// </summary>
    private static void Show(CarVisualConfiguration configuration, int index, bool fade)
    {
        for (int level = 0; level < configuration.visualUpgradeLevels.Length; level++)
            Switch(
                configuration.visualUpgradeLevels[level],
                configuration.accumulative ? index >= level : index == level,
                fade
            );
        // Comes last, so a piece listed both here and in a level ends up off.
        Switch(configuration.disableBaseGameObjects, on: false, fade);
    }

    private static void Switch(GameObjectList pieces, bool on, bool fade)
    {
        foreach (var piece in pieces.gameObjects.Where(piece => piece.Exists()))
        {
            piece.SetActive(on);
            // Only game objects fade; the components below are switched at once.
            if (on && fade)
                FadeIn(piece);
        }
        foreach (var component in pieces.components)
            component.OrNull()?.Enabled = on;
    }

    private static void FadeIn(GameObject piece)
    {
        foreach (var sprite in piece.GetComponentsInChildren<SpriteRenderer>())
        {
            // Starts from clear and ends at full alpha, whatever alpha the sprite had before.
            sprite.Color = sprite.Color.WithAlpha(0f);
            sprite.TweenAlpha(1f, FadeSeconds);
        }
    }

    /// <summary>The looks of one part, from the first visual level on.</summary>
    public sealed class CarVisualConfiguration
    {
        public VisualUpgradeType visualUpgradeType;

        /// <summary>Whether a level adds to those below it instead of replacing them.</summary>
        public bool accumulative;
        public GameObjectList[] visualUpgradeLevels = [];

        /// <summary>The stock pieces, which go once any level is reached.</summary>
        public GameObjectList disableBaseGameObjects = new();
    }

    /// <summary>Things that are switched together.</summary>
    public sealed class GameObjectList
    {
        public GameObject[] gameObjects = [];
        public Component[] components = [];
    }
}
