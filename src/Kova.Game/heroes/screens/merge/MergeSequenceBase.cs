using System.Collections;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// What the merge sequences share: cards pop up on a circle around the centre, are sucked into it with lines and
/// glows, and the result bursts out in its rarity's colour beside an information panel.
/// </summary>
public abstract class MergeSequenceBase : Behaviour
{
    protected const float PopSettleSeconds = 1f;
    protected const float PauseSeconds = 0.25f;
    protected const float ResultScale = 1.5f;

    [Authored]
    public RectTransform? resultInfoRectTransform;

    /// <summary>The panel's entrance, played each time it is shown.</summary>
    [Authored]
    public Transition? resultInfoPanelAnimation;

    /// <summary>The radius of the circle on which the cards appear.</summary>
    [Authored]
    public float spawnRange = 200;

    /// <summary>How much farther out the last of many scattered cards lies.</summary>
    [Authored]
    public float spawnRange_thickness = 200;

    /// <summary>Seconds before a card pops up, by its index over the card count; used when there are many.</summary>
    [Authored]
    public Curve spawnDelayCurve = Curve.Linear((0, 0), (1, 0.6f));

    [Authored]
    public ParticleSystem? ps_lines;

    [Authored]
    public ParticleSystem? ps_glow;

    [Authored]
    public ParticleSystem[] ps_merged = [];

    [Authored]
    public GameObject? resultGlowVFX;

    [Authored]
    public Image[] resultGlowVFX_sprites = [];

    [Authored]
    public int amount = 10;

    /// <summary>The card count at which the lines flow at full strength.</summary>
    [Authored]
    public int amountMax = 50;

    /// <summary>Above this many cards, the pop-ups are staggered.</summary>
    [Authored]
    public int styleThreshold = 8;

    protected bool _inSequence;
    protected GameManager? _gameManager;
    private float? _baseLineRate;

    public bool InSequence => _inSequence;

    protected override void OnCreate() => _gameManager = GameManager.Instance;

    /// <summary>How many times their own rate the lines flow for this many cards: 6 for 3 of 50, at most 100.</summary>
    public static int LineRateMultiplier(int cards, int amountMax) =>
        (int)(100 * MathF.Min(1, MathF.Max(0, cards / (float)amountMax)));

    public static Vector2 PositionEven(RectTransform card, int index, int count, float radius)
    {
        float angle = index * 2 * MathF.PI / count;
        var position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        card.AnchoredPosition = position;
        return position;
    }

    public Vector2 PositionScatter(RectTransform card, int index)
    {
        float angle = Rng.Range(0f, 2 * MathF.PI);
        float radius = spawnRange + spawnRange_thickness * index / amountMax;
        var position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        card.AnchoredPosition = position;
        return position;
    }

    public void StopParticles()
    {
        foreach (var system in ps_merged)
        {
            system.Stop(withChildren: true, clear: true);
        }
        ps_glow?.Stop(clear: true);
        ps_lines?.Stop(clear: true);
        resultGlowVFX?.SetActive(false);
    }

    /// <summary>Pops the cards up, together or, when there are many, one after another along the delay curve.</summary>
    protected void PopOnAll(IReadOnlyList<MergeEquipmentAnimItem> cards)
    {
        int count = cards.Count;
        for (int i = 0; i < count; i++)
        {
            var card = cards[i];
            if (count > styleThreshold)
                Tween
                    .DelayedCall(spawnDelayCurve.Evaluate(i / (float)count), card.PopOn, ignoreTimeScale: false)
                    .SetTarget(this);
            else
                card.PopOn();
        }
    }

    /// <summary>Sends every card into the centre and waits until they are all there.</summary>
    protected IEnumerator SuckIn(IReadOnlyList<MergeEquipmentAnimItem> cards)
    {
        float longest = 0;
        foreach (var card in cards)
        {
            longest = MathF.Max(longest, card.Merge());
            ps_glow?.Play();
        }
        if (ps_lines is not null)
        {
            _baseLineRate ??= ps_lines.RateOverTime;
            ps_lines.RateOverTime = _baseLineRate.Value * LineRateMultiplier(cards.Count, amountMax);
            ps_lines.Play();
        }
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIItemMerge);
        yield return Wait.Seconds(longest);
    }

    /// <summary>Bursts the result out in its colour and shows the information panel.</summary>
    protected void ShowResult(MergeEquipmentAnimItem result, Color colour)
    {
        StopParticles();
        result.Init(ResultScale, Vector2.Zero);
        result.PopOn();
        foreach (var system in ps_merged)
        {
            system.StartColor = colour;
            system.Play(withChildren: true);
        }
        foreach (var image in resultGlowVFX_sprites)
            image.Color = colour;
        resultGlowVFX?.SetActive(false);
        resultGlowVFX?.SetActive(true);
        ShowInfoPanel(true);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIItemMergeComplete);
    }

    protected void ShowInfoPanel(bool shown)
    {
        if (resultInfoRectTransform is null)
            return;
        resultInfoRectTransform.GameObject.SetActive(shown);
        if (shown)
            resultInfoPanelAnimation?.SetShown(true);
    }

    protected Color BackgroundColourOf(EquipmentRarity rarity) =>
        _gameManager?.UI.UISettings.equipmentColours.GetBackgroundColour(rarity) ?? Color.White;
}
