namespace Kova.Tests;

/// <summary>What the hero carries around him stays out of his own body's contacts.</summary>
public sealed class HeroBodyTests : HeroTest
{
    public static TheoryData<string> Fighters => ["Greyson", "Sofia", "Chib", "Duke"];

    // A trigger that shares the hero's body tells him of every shot that crosses it, as if it had struck him.
    [Theory]
    [MemberData(nameof(Fighters))]
    public void NoEffectAreaOnTheHeroSharesHisBody(string name)
    {
        var template = name switch
        {
            "Greyson" => Heroes.Greyson,
            "Sofia" => Heroes.Sofia,
            "Chib" => Heroes.Chib,
            _ => Heroes.Duke,
        };
        var hero = template.Spawn();
        var body = hero.GetComponent<Body>()!;

        var sharing = hero.GetComponentsInChildren<Collider>(includeInactive: true)
            .Where(area => area.IsTrigger && MaskConsts.PowerupEffect.Contains(area.GameObject.Layer))
            .Where(area => area.AttachedBody == body)
            .Select(area => area.GameObject.Name);

        Assert.Empty(sharing);
    }
}
