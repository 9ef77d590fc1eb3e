/*
 * Holds the types that select shooters and describe their bleed. ComponentScope fills one static
 * list through FillBuffer and empties it on disposal, while BleedModifiers adds up the stacks per
 * shooter, which OnShootBulletEffect copies to each bullet of that shooter.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerShootingComponents
{
    /// <summary>The hero's shooters.</summary>
    [Flags]
    public enum ComponentType
    {
        HeroWeapon = 1,
        GroundLasers = 2,
        AirLasers = 4,
        CyborgEyes = 8,
        Jalapeno = 16,
        Insecticide = 32,
        Fireworks = 64,
        Shuriken = 128,
        MiniMissile = 256,
        MechArm = 512,
        MechArmPlasmaEyes = 1024,
        StaticLightning = 2048,
    }

    /// <summary>Lends the shooters of some types. Scopes share one list, so they cannot nest.</summary>
    public readonly struct ComponentScope : IDisposable
    {
        /// <summary>
        /// One flag can stand for a whole array of shooters, so 16 is only a starting capacity and
        /// the list grows if needed.
        /// </summary>
        private static readonly List<ShootingComponent> _shootingComponents = new(16);

        public ComponentScope(PlayerShootingComponents components, ComponentType types) =>
            components.FillBuffer(_shootingComponents, types);

        public List<ShootingComponent> ShootingComponents => _shootingComponents;

        public void Dispose() => _shootingComponents.Clear();
    }

    /// <summary>The bleed stacks that a shooter's bullets add.</summary>
    public readonly record struct BleedState(int standardStackCount, int pierceStackCount)
    {
        /// <summary>
        /// Gives both kinds of stack the same count.
        /// </summary>
        public BleedState(int stackCount)
            : this(stackCount, stackCount) { }

        public static BleedState operator +(BleedState left, BleedState right) =>
            new(left.standardStackCount + right.standardStackCount, left.pierceStackCount + right.pierceStackCount);
    }

    /// <summary>The bleed of each shooter.</summary>
    public sealed class BleedModifiers : Dictionary<ShootingComponent, BleedState>
    {
        public void AddBleedModifier(ShootingComponent? shootingComp, BleedState bleedState)
        {
            // A shooter without an entry starts from zero stacks. Adding (2, 1) and then (1, 1)
            // leaves (3, 2), and a missing shooter is ignored.
            if (shootingComp.Exists())
                this[shootingComp] = this.GetValueOrDefault(shootingComp) + bleedState;
        }
    }
}
