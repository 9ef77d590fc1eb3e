/*
 * Tests the plants and mushrooms that powerups let grow in a room. The constructor puts the
 * powerup kinds on one holder with a PlayerPowerup and a matching library, and Pick enables a kind
 * through it as a standard pickup. The results are read from static limits and counters and from
 * plants spawned afterwards, which need a frame to settle before they are checked.
 */
using Kova.Content;

namespace Kova.Tests;

public sealed class GardenTests : RunTest
{
    public GardenTests()
    {
        (Run._gameManager, Hub.SkillLooting) = (Hub, Run);
        Run._roomData.currentRoomInstance = Asleep<Room>();
        // The list is built once because the same lines are used twice: to add the kinds to the
        // holder and to make the library's definitions.
        PowerupLine[] lines =
        [
            .. RoomPowerups.Lines(),
            new Powerup<Fungi>("Fungi", PowerupCategory.LootingDefensive, PowerupRarity.Common, maxLevel: 3)
            {
                Tune = kind => kind._healthRestorePercentCurve = GardenGear.MushroomHeal,
            },
        ];
        var holder = Template.Named("powerups");
        foreach (PowerupLine line in lines)
            line.AddTo(holder);
        var library = new PowerupLibrary { definitions = [.. lines.Select(line => line.MakeDefinition())] };
        holder.With<PlayerPowerup>(powerups => (powerups._skillLooting, powerups._library) = (Run, library));
        Run._playerPowerup = holder.Spawn().GetComponent<PlayerPowerup>()!;
        // The counter is static. One left over from another test would use up the single mushroom
        // that one Fungi pick allows, and the first mushroom would hide.
        Mushroom.numberOfActiveMushroom = 0;
    }

    /// <summary>
    /// Single throws if the type is missing or present twice, so a wrong setup fails here and not
    /// in a later assertion.
    /// </summary>
    private BasePowerup Kind(PowerupType type) =>
        Run.PlayerPowerup.AvailablePowerups.Single(kind => kind.PowerupType == type);

    private void Pick(PowerupType type, int times)
    {
        for (int pick = 0; pick < times; pick++)
            Run.PlayerPowerup.EnablePowerup(Kind(type), PlayerComponents.instance, EnablePowerupContext.Standard);
    }

    /// <summary>
    /// Three picks allow 3 lit fruits and 9 plants, two plants more per pick after the first 5. The
    /// cooldown curve is read at picks - 1, so the first pick uses its value at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(3, 3, 9)]
    public void EachPickLetsMorePlantsGrowAndMoreFruitLight(int picks, int lit, int plants)
    {
        Pick(PowerupType.SeaweedFruit, picks);

        Assert.Equal((lit, plants), (SeaweedFruit.numberOfAllowedSeaweedFruit, SeaweedFruit.maxSeaweedFruitInRoom));
        Assert.Equal(
            GardenGear.FruitCooldown.Evaluate(picks - 1),
            Run.PowerupBehaviourSystem.SeaweedFruitCooldownTime,
            4
        );
    }

    [Fact]
    public void AFruitLightsOnlyAnUnlitPlantAndGoesOutAfterItsTime()
    {
        Pick(PowerupType.SeaweedFruit, 1);
        var plants = Enumerable.Range(0, 2).Select(_ => GardenGear.Seaweed.Spawn()).ToArray();
        Frames(1);
        var behaviours = plants.Select(plant => plant.GetComponent<SeaweedFruitBehaviour>()!).ToArray();

        // One pick allows one lit fruit, yet two calls light both plants: the call itself does not
        // apply that limit. The third finds no unlit plant and changes nothing.
        SeaweedFruitBehaviour.TryEnableRandomFruit();
        SeaweedFruitBehaviour.TryEnableRandomFruit();
        SeaweedFruitBehaviour.TryEnableRandomFruit(); // nothing left to light

        Assert.Equal(2, SeaweedFruitBehaviour.ActiveCount);
        Assert.All(behaviours, plant => Assert.True(plant.Transform.Find("fruit")!.GameObject.ActiveSelf));
        Seconds(5.1f);
        Assert.Equal(0, SeaweedFruitBehaviour.ActiveCount);
        Assert.All(behaviours, plant => Assert.False(plant.Transform.Find("fruit")!.GameObject.ActiveSelf));
    }

    [Fact]
    public void MushroomsPastTheFungiCountHideAndUnownedSeaweedStaysHidden()
    {
        Pick(PowerupType.Fungi, 1); // one mushroom a room
        var first = GardenGear.Mushroom.Spawn();
        var second = GardenGear.Mushroom.Spawn();
        var seaweed = GardenGear.Seaweed.Spawn();
        // The mushrooms decide whether to hide within this frame. The second goes over the limit
        // and does not raise the count, and the seaweed hides because its own powerup was not
        // picked.
        Frames(1);

        Assert.Equal((true, false), (first.ActiveSelf, second.ActiveSelf));
        Assert.Equal(1, Mushroom.numberOfActiveMushroom);
        Assert.Equal(0.08f, first.GetComponent<LootingCollectableHealth>()!.AddHealthPercentage, 4);
        Assert.False(seaweed.ActiveSelf);
    }
}
