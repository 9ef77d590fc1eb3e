namespace com.quorvane.KOVA;

/// <summary>One playable hero.</summary>
public sealed class HeroDefinition
{
    public string typeID = "";

    /// <summary>A text key, as is <see cref="description"/>.</summary>
    public string name = "";
    public bool available = true;
    public string description = "";

    /// <summary>Selects the feature graphic of the hero select screen.</summary>
    public int featureGraphicVisibleBinding;

    /// <summary>Caps this hero's posters in the award that introduces heroes.</summary>
    public int introductionMaximumPostersReward;
    public Sprite icon = null!;
    public Sprite posterIcon = null!;
    public Sprite postersIcon = null!;
    public Sprite posterParticleTexture = null!;

    [IgnoreFlags(typeof(GameplayHeroID))]
    public GameplayHeroID gameplayHeroID = GameplayHeroID.Greyson;
    public HeroPerkData? perkData;
    public InMenuHero inMenuHeroPrefab = null!;
    public GameObject lootingPrefab = null!;
    public CarDriver drivingPrefab = null!;

    /// <summary>Without this row the hero can be neither unlocked nor bought.</summary>
    public HeroUpgrade? heroUpgrade { get; set; }
}
