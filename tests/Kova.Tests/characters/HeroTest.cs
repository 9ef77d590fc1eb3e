namespace Kova.Tests;

/// <summary>The real hero on a floor that ends at x = 10, with a wall at x = -5.</summary>
public abstract class HeroTest : RunTest
{
    protected HeroTest()
    {
        Template.Named("floor").OnLayer("LandScape").Box(20f, 1f, y: -0.5f).Spawn();
        Template.Named("wall").OnLayer("Wall").Box(1f, 8f, x: -5.5f, y: 4f).Spawn();
        Run.CharacterMovementSystem._skillLooting =
            Run.DamageSystem._skillLooting =
            Run.EffectsSystem._skillLooting =
                Run;
        Behaviour[] systems =
        [
            Run.CharacterMovementSystem,
            Run.GroundDetectorSystem,
            Run.WallDetectorSystem,
            Run.FacingSystem,
        ];
        Array.ForEach(systems, system => system.Enabled = true);
        Hero.Setup(Heroes.Greyson.Spawn());
        Hero.playerInput.Enabled = false;
        Hero.health.MaxHealthBaseValue = Hero.health.HealthValue = 200f;
        Play(0.2f);
    }

    protected static PlayerComponents Hero => PlayerComponents.instance;

    /// <summary>Contacts between the run's layers, told to the damage system as in a room.</summary>
    protected void HearContacts()
    {
        CollisionMatrix.Apply();
        var contacts = Run.CollisionDetectionSystem;
        (contacts._damageSystem, contacts._skillLooting, contacts._entitySystem) = (
            Run.DamageSystem,
            Run,
            Run.EntitySystem
        );
    }

    /// <summary>Picks a powerup of a kind so many times, as the player's powerup set does.</summary>
    protected T Pick<T>(int times = 1, Action<T>? tune = null)
        where T : BasePowerup, new()
    {
        var kind = Template.Named(typeof(T).Name).With(out T made, tune).Spawn().GetComponent<T>()!;
        for (int pick = 0; pick < times; pick++)
        {
            kind.ApplyPowerup(Run, Hero);
            kind.Level++;
        }
        return kind;
    }

    protected static CharacterMovementComponent Movement => Hero.characterMovement;
    protected static Vector2 Feet => Hero.rigidbody.Position;

    /// <summary>Runs the clock, and answers the greatest height that the hero reached while he was there.</summary>
    protected static float Play(float seconds)
    {
        float highest = float.MinValue;
        for (int frame = Maths.RoundToInt(seconds / FrameLength); frame > 0; frame--)
        {
            LootingTime.deltaTime = FrameLength;
            LootingTime.timeSinceRoomStart = LootingTime.timeSinceStageStart += FrameLength;
            Frames();
            if (Hero.IsValid)
                highest = MathF.Max(highest, Feet.Y);
        }
        return highest;
    }

    /// <summary>Presses the button, and answers whether he took off.</summary>
    protected static bool Jump()
    {
        float before = Movement.jumpState.jumpTriggerTime;
        Movement.JumpButtonPressed = true;
        Play(FrameLength);
        return Movement.jumpState.jumpTriggerTime != before;
    }
}
