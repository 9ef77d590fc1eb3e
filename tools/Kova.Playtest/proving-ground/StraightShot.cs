namespace Kova.Playtest;

/// <summary>Flies along its x axis by its transform alone, as the game's bullets do.</summary>
internal sealed class StraightShot : Behaviour
{
    private const float Speed = 18f;

    protected override void Update() => Transform.Translate(Vector3.UnitX * (Speed * Time.DeltaTime));
}
