/*
 * Shows effects on a character with objects borrowed from the pools. Each kind of effect has a
 * slot that ties its spawn points to a pool hash. Play borrows one object per point the first time
 * and replays the same ones afterwards, Stop halts them but keeps them, and Clear gives them back,
 * as happens to all slots when the component is disabled. Since the pools can reclaim objects on
 * their own, a slot first drops those it no longer holds.
 */
namespace com.quorvane.KOVA;

/// <summary>Where a character shows the effects that are on it.</summary>
public sealed class PowerupEffectComponent : Behaviour, IValidatedComponent
{
    [Authored]
    public AimComponent? aimComponent;

    [Authored]
    public FlyingComponent? flyingComponent;

    [Authored]
    public SplineFollower? splineFollower;

    [Authored]
    public SpawnMagmaPerk? magmaEffect;

    [Authored]
    public SpawnToxicWastePerk? toxicWasteEffect;

    [Authored]
    internal Transform[] _boomBoxSpawnPoints = [];

    [Authored]
    internal Transform[] _fireSpawnPoints = [];

    [Authored]
    internal Transform[] _neonFireSpawnPoints = [];

    [Authored]
    internal Transform[] _radiationSpawnPoints = [];

    [Authored]
    internal Transform[] _stunSpawnPoints = [];

    [Authored]
    internal Transform[] _tarSpawnPoints = [];

    [Authored]
    public AuthoredEvent<float> onStartFreezeEffect = new(); // with its duration

    [Authored]
    public AuthoredEvent onStopFreezeEffect = new();
    /// <summary>
    /// Built on first use and then kept, so the slot holds the array of points found at that
    /// moment; assigning another array later would not reach it.
    /// </summary>
    public Effect boomBox => field ??= new(_boomBoxSpawnPoints, PoolingSystemConsts.boomBox);
    public Effect fire => field ??= new(_fireSpawnPoints, PoolingSystemConsts.fire);
    public Effect neonFire => field ??= new(_neonFireSpawnPoints, PoolingSystemConsts.neonFire);
    public Effect radiation => field ??= new(_radiationSpawnPoints, PoolingSystemConsts.radiation);
    public Effect stun => field ??= new(_stunSpawnPoints, PoolingSystemConsts.stun);
    public Effect tar => field ??= new(_tarSpawnPoints, PoolingSystemConsts.tar);

    public void Validate()
    {
        this.Fill(ref aimComponent);
    }

    protected override void OnDisable()
    {
        foreach (var slot in (ReadOnlySpan<Effect>)[boomBox, fire, neonFire, radiation, stun, tar])
            slot.Clear();
    }

    /// <summary>One pooled look, shown at each of its points and kept for the next time.</summary>
    public sealed class Effect(Transform[] spawnPoints, int poolingObjectHash)
    {
        private readonly List<PoolingEffect> _activeEffects = new(spawnPoints.Length);

        /// <summary>
        /// The override counts only when objects have to be taken. Those already held are replayed,
        /// whatever hash they came from.
        /// </summary>
        public void Play(int effectHashOverride = -1)
        {
            ForgetReclaimed();
            if (_activeEffects.Count == 0)
            {
                foreach (var point in spawnPoints)
                    Take(effectHashOverride == -1 ? poolingObjectHash : effectHashOverride, point);
            }
            foreach (var effect in _activeEffects)
                effect.Play();
        }

        public void Stop()
        {
            ForgetReclaimed();
            foreach (var effect in _activeEffects)
                effect.Stop();
        }

        public void Clear()
        {
            // Must come first: an object already lent to another character would otherwise be
            // recycled while in use there.
            ForgetReclaimed();
            foreach (var effect in _activeEffects)
            {
                effect.PoolingComponent.Recycle();
                effect.PoolingComponent.CreationPool?.Put(effect.PoolingComponent);
            }
            // The objects belong to the pool again, so the next Play has to borrow afresh.
            _activeEffects.Clear();
        }

        internal void Show(bool shown, int effectHashOverride = -1)
        {
            if (shown)
                Play(effectHashOverride);
            else
                Stop();
        }

        private void Take(int hash, Transform point)
        {
            // A point whose object cannot be had is skipped, and the other points still get
            // theirs.
            if (!SkillLooting.Instance.PoolingSystem.TryGetByHash(hash, out var pooled))
                return;
            if (!pooled.TryGetComponent<PoolingEffect>(out var effect))
            {
                // Already taken from its pool but of no use here, so it is handed back rather than
                // lost.
                pooled.CreationPool?.Put(pooled);
                return;
            }

            var place = effect.Transform;
            // The parent is also the mark of ownership: ForgetReclaimed treats an object as held
            // only while it hangs from one of the spawn points.
            place.SetParent(point, keepWorldPose: false);
            (place.LocalPosition, place.LocalRotation, place.LocalScale) = (
                Vector3.Zero,
                Quaternion.Identity,
                Vector3.One
            );
            // Switched on only after it is placed, so it does not appear for a moment where it was
            // last used.
            effect.GameObject.SetActive(true);
            _activeEffects.Add(effect);
        }

        /// <summary>The pools may take everything back and lend it to someone else.</summary>
        private void ForgetReclaimed()
        {
            // Runs backwards, so that removing an entry does not shift those still to be checked.
            for (int index = _activeEffects.Count - 1; index >= 0; index--)
                if (
                    !_activeEffects[index].Exists()
                    || Array.IndexOf(spawnPoints, _activeEffects[index].Transform.Parent) < 0
                )
                    _activeEffects.RemoveAt(index);
        }
    }
}
