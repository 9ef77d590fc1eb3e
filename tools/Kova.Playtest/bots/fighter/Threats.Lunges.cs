namespace Kova.Playtest;

internal sealed partial class Threats
{
    // Faster than this when its wind-up is first seen, a body is already on its way: the wind-up was missed.
    private const float StillSpeed = 4f;

    private readonly Dictionary<BodyAttack, Lunge> _lunges = []; // the wind-ups seen, and what they lead to
    private readonly HashSet<BodyAttack> _windingUp = [];

    /// <summary>
    /// Takes in an enemy's lunge as a player who has met it reads its wind-up: a charger that paws the ground runs
    /// straight on the way it faces, as far as its charge carries it. Each is known from a reaction time after its
    /// wind-up began (for some, later).
    /// </summary>
    private void WatchLunges(Collider shape, float now)
    {
        if (!reflexes.ReadsTells || shape.GetComponentInParent<LootingEnemy>() is not { } enemy)
            return;
        foreach (var attack in enemy.GetComponents<BodyAttack>())
        {
            if (!attack.InAttack || !_windingUp.Add(attack) || _lunges.ContainsKey(attack))
                continue;
            var from = enemy.Transform.Position2D;
            bool moving = enemy.GetComponent<Body>()?.Velocity.Length() > StillSpeed;
            _lunges[attack] = moving ? Lunge.Missed : Lunge.Of(attack, from, now, now + Noticing());
        }
    }

    /// <summary>Forgets the lunges that are over, or out of sight.</summary>
    private void ForgetLunges()
    {
        foreach (var attack in _lunges.Keys)
        {
            if (!_windingUp.Contains(attack))
                _lunges.Remove(attack);
        }
        _windingUp.Clear();
    }

    /// <summary>The lunge that this enemy's body is known to be on, or about to go on.</summary>
    private Lunge? LungeOf(Collider shape, float now)
    {
        if (_lunges.Count == 0 || shape.GetComponentInParent<LootingEnemy>() is not { } enemy)
            return null;
        foreach (var attack in enemy.GetComponents<BodyAttack>())
        {
            if (_lunges.TryGetValue(attack, out var lunge) && lunge.Noticed <= now)
                return lunge;
        }
        return null;
    }

    /// <summary>
    /// A body's way through a lunge: still until <see cref="Start"/>, then straight from <see cref="From"/> to
    /// <see cref="To"/> in <see cref="Seconds"/>, and still again.
    /// </summary>
    internal sealed record Lunge(float Noticed, float Start, float Seconds, Vector2 From, Vector2 To)
    {
        /// <summary>A lunge whose wind-up was not seen: the body is followed as it goes.</summary>
        public static readonly Lunge Missed = new(float.MaxValue, 0f, 0f, default, default);

        public static Lunge Of(BodyAttack attack, Vector2 from, float now, float noticed)
        {
            if (attack is not ChargeAttack charge)
                return Missed;
            float side = charge._facingComponent.Facing == Facing.Left ? -1f : 1f;
            var run = new Vector2(side * charge._chargeSpeed * charge._chargeTime, 0f);
            return new(noticed, now + charge._waitTime, charge._chargeTime, from, from + run);
        }

        /// <summary>How far the body goes from now to so many seconds later.</summary>
        public Vector2 Moved(float now, float seconds) => At(now + seconds) - At(now);

        private Vector2 At(float time) =>
            From + (To - From) * (Seconds <= 0f ? 1f : Maths.Clamp01((time - Start) / Seconds));

        public Lunge Judged(float speed) => this with { To = From + (To - From) * speed };
    }
}
