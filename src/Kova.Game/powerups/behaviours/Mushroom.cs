namespace com.quorvane.KOVA;

/// <summary>A mushroom that the fungi powerup grows in a room: walking into it heals, and shields or plates the hero if the perks say so.</summary>
public sealed class Mushroom : Behaviour
{
    /// <summary>The mushrooms grown in this room. The run sets it back to 0 when a room is completed.</summary>
    public static int numberOfActiveMushroom;

    [Authored]
    internal LootingCollectableHealth? _collectableHealth;

    [Authored]
    internal GameObject[] _childs = []; // looks, of which one shows

    [Authored]
    internal GameObject? _barrier;

    [Authored]
    internal GameObject[] _metallicOverrides = []; // shown when it gives armour

    protected override void Start()
    {
        Fungi? fungi = Owned();
        if (fungi is null || numberOfActiveMushroom >= fungi.CurrentMushroomCount)
        {
            _barrier?.SetActive(false);
            GameObject.SetActive(false);
            return;
        }
        numberOfActiveMushroom++;
        if (_collectableHealth is { } pickup)
        {
            pickup.AddHealthPercentage = fungi.CurrentHealthRestorePercent;
            pickup.AddBarrierPercentage = fungi.addBarrierPercent;
            pickup.AddArmourValue = fungi.addArmour;
        }
        int shown = _childs.Length > 0 ? Rng.Range(0, _childs.Length) : -1;
        for (int look = 0; look < _childs.Length; look++)
            _childs[look].SetActive(look == shown);
        _barrier?.SetActive(fungi.addBarrierPercent > 0f);
        foreach (GameObject metal in _metallicOverrides)
            metal.SetActive(fungi.addArmour >= 1);
    }

    private static Fungi? Owned()
    {
        if (SkillLooting.Instance.OrNull()?.PlayerPowerup is not { } powerups)
            return null;
        foreach (BasePowerup powerup in powerups.EnabledPowerups)
        {
            if (powerup is Fungi { Level: > 0 } fungi)
                return fungi;
        }
        return null;
    }
}
