namespace com.quorvane.KOVA;

/// <summary>The factors on a character's speed, each written by its own cause.</summary>
public sealed class MovementSpeedScale : Behaviour
{
    public bool stunned;
    public float effect = 1f;
    public float perk = 1f;
    public float eventDriven = 1f;
    public float slowArea = 1f; // back to 1 after every move, so an area writes it each frame
    public float slowForShooting = 1f;
    public float slowForAdrenalinePerk = 1f;
    public float slowForInsecticidePerk = 1f;

    public float GetValue() =>
        stunned
            ? 0f
            : effect * perk * eventDriven * slowArea * slowForShooting * slowForAdrenalinePerk * slowForInsecticidePerk;

    public void Reset()
    {
        stunned = false;
        effect = perk = eventDriven = slowArea = 1f;
        slowForShooting = slowForAdrenalinePerk = slowForInsecticidePerk = 1f;
    }
}
