/*
 * Carries one strand through its life. The constructor adds a disabled trigger edge to the damage
 * component's object and clones the visual; OnHit binds both to an enemy and turns them on. Attach
 * then tweens the drawn share from 0 to 1, Detach tweens it back to 0 before it runs a callback,
 * and Update moves the edge and the visual to the current end points. The strand owns its edge,
 * visual, tween and kill listener, and Destroy gives them all up. Without a sprite the edge still
 * works, and the steps that need the sprite are skipped.
 */
namespace com.quorvane.KOVA;

public sealed partial class BarbedWireBehaviour
{
    /// <summary>One strand: a thin trigger edge from the hero to its enemy, and the look drawn along it.</summary>
    internal sealed class WireInfo
    {
        private const float TeleportDistance = 10f;

        private static readonly PropertyId TweenTimeId = "_TweenTime";
        private static readonly PropertyId SettingsId = "_Settings";
        private static readonly PropertyId VelocityId = "_Velocity";
        private static readonly PropertyId LengthId = "_Length";
        private static readonly PropertyId HitPosId = "_HitPos";

        private TargetableComponent? _targetComponent;
        private EdgeCollider? _edgeCollider;
        private readonly SpriteRenderer? _spriteRenderer;
        private readonly Transform? _startPoint;
        private readonly Transform? _endPoint;
        private GameObject? _visual;
        /// <summary>
        /// Holds the enemy's end from the frame before: Update takes its movement from it, and uses
        /// it as the far end once the enemy is gone.
        /// </summary>
        private Vector3 _lastTargetPosition;
        private Vector3 _lastPlayerPosition;
        private Vector4 _targetVelocity;
        private Vector4 _velocity;
        private Vector4 _lastHitPosition;
        private readonly PropertyBlock? _propBlock;
        /// <summary>
        /// The drawn share of the strand, from 0 to 1. It shortens the look only; the edge has its
        /// full length from the start.
        /// </summary>
        private float _tweenTime;
        private float _tweenSettings;
        private RagdollSpineComponent? _ragdoll;
        /// <summary>
        /// Tells "not looked for yet" from "looked for and not found", so that an enemy without a
        /// ragdoll is searched only once.
        /// </summary>
        private bool _ragdollSought;
        private Tween? _tween;
        private HealthComponent? _health;
        private Action? _onKill;

        public TargetableComponent? TargetableComponent => _targetComponent;
        public EdgeCollider? Edge => _edgeCollider;
        public float TweenTime => _tweenTime;

        public WireInfo(float colliderThickness, DamageComponent damage, GameObject? visual, int index)
        {
            // Every strand's edge is added to the same object, so hits on any of them are raised
            // by the one damage component.
            _edgeCollider = damage.GameObject.AddComponent<EdgeCollider>(edge =>
            {
                edge.IsTrigger = true;
                edge.EdgeRadius = colliderThickness;
                // Off until OnHit has given it points.
                edge.Enabled = false;
            });
            if (visual is null)
                return;
            _visual = visual.Clone();
            _visual.SetActive(false);
            if (_visual.GetComponent<SpriteRenderer>() is not { } sprite)
                return;
            _spriteRenderer = sprite;
            // The end markers are taken by child order, first the start and then the end; with
            // fewer than two children neither is used.
            if (_visual.Transform.ChildCount >= 2)
                (_startPoint, _endPoint) = (_visual.Transform.GetChild(0), _visual.Transform.GetChild(1));
            // Strands made at different indices get different sorting orders: index 2 lies two
            // above the visual's own.
            sprite.SortingOrder += index;
            _propBlock = new PropertyBlock();
        }

        /// <summary>
        /// Also records both end points, so that the first Update compares with the real positions
        /// and not with the world's origin.
        /// </summary>
        public void OnHit(Vector3 hero, TargetableComponent target)
        {
            _targetComponent = target;
            var to = target.TargetPosition;
            if (_edgeCollider is { } edge)
            {
                // Hero and enemy positions go in unconverted, which holds only while the edge's
                // object stands unrotated at the origin, where the behaviour's Start puts it.
                edge.SetPoints(new Vector2(hero.X, hero.Y), new Vector2(to.X, to.Y));
                edge.Enabled = true;
                // A strand never cuts its own enemy.
                _colliderComponentCache.Clear();
                _colliderComponentCache.AddRange(target.GetComponentsInChildren<Collider>(includeInactive: true));
                foreach (var collider in _colliderComponentCache)
                    PhysicsWorld.IgnoreCollision(edge, collider);
                _colliderComponentCache.Clear();
            }
            (_lastPlayerPosition, _lastTargetPosition) = (hero, to);
            _visual?.SetActive(true);
        }

        /// <summary>Lets go when the enemy dies. Enemies are pooled, so the listener goes with the strand.</summary>
        public void Watch(HealthComponent health, Action onKill)
        {
            (_health, _onKill) = (health, onKill);
            health.onKill.AddListener(onKill);
        }

        /// <summary>
        /// W is the strength of the hit mark: 1 now, then faded toward 0 by Update.
        /// </summary>
        public void Hit(Vector3 position) => _lastHitPosition = new Vector4(position.X, position.Y, position.Z, 1f);

        public void Attach(float settings, float duration)
        {
            // Kept because Detach writes the same value again.
            _tweenSettings = settings;
            Write(SettingsId, settings);
            // Two running tweens would both write _tweenTime, so the old one is stopped first.
            _tween?.Kill();
            _tween = Tween.To(() => _tweenTime, SetTweenTime, 1f, duration).SetEase(Ease.OutQuad).SetTarget(this);
        }

        public void Detach(Action onComplete, float duration, float delay)
        {
            // With no sprite there is nothing to shrink, so the callback runs at once, before this
            // method returns, and the delay is not waited for.
            if (_spriteRenderer is null)
            {
                onComplete();
                return;
            }
            Write(SettingsId, _tweenSettings);
            _tween?.Kill();
            _tween = Tween
                .To(() => _tweenTime, SetTweenTime, 0f, duration)
                .SetEase(Ease.OutQuad)
                .SetDelay(delay)
                .SetTarget(this)
                .OnComplete(onComplete);
        }

        public void Update(Vector3 hero)
        {
            var target = _targetComponent.OrNull();
            var to = target is null ? _lastTargetPosition : target.TargetPosition;
            // A targetable that is switched off but still there may have a ragdoll; the strand
            // then follows its root body instead of the target point.
            if (target is { Enabled: false })
            {
                if (!_ragdollSought)
                    (_ragdoll, _ragdollSought) = (target.GetComponentInChildren<RagdollSpineComponent>(true), true);
                if (_ragdoll.OrNull()?.Ragdoll.RootBody is { } root)
                    to = new Vector3(root.Position.X, root.Position.Y, 0f);
            }
            float distance = Vector3.Distance(hero, to);
            // The sign carries the side: an enemy 3 to the left of the hero gives -3, one 3 to the
            // right gives 3.
            float length = to.X >= hero.X ? distance : -distance;
            if (
                Vector3.Distance(hero, _lastPlayerPosition) > TeleportDistance
                || Vector3.Distance(to, _lastTargetPosition) > TeleportDistance
            )
                (_targetVelocity, _velocity) = (Vector4.Zero, Vector4.Zero);

            float dt = Time.DeltaTime;
            if (_spriteRenderer is { } sprite && _propBlock is { } block)
            {
                // This is the movement since the last frame, old position minus new, so it points
                // against the motion and is not divided by the time.
                _targetVelocity = new Vector4(
                    _lastPlayerPosition.X - hero.X,
                    _lastPlayerPosition.Y - hero.Y,
                    _lastTargetPosition.X - to.X,
                    _lastTargetPosition.Y - to.Y
                );
                // The factor is clamped so that a long frame cannot overshoot: 0.01 s moves a
                // fifth of the way, 0.05 s or more all of it.
                _velocity = Vector4.Lerp(_velocity, _targetVelocity, Maths.Clamp01(20f * dt));
                _lastHitPosition.W = Maths.Lerp(_lastHitPosition.W, 0f, Maths.Clamp01(5f * dt));
                block.SetVector(VelocityId, _velocity);
                block.SetFloat(LengthId, length);
                block.SetVector(HitPosId, _lastHitPosition);
                sprite.SetProperties(block);
                // A negative length draws the strand mirrored.
                sprite.Size = new Vector2(MathF.Abs(length) * _tweenTime, sprite.Size.Y);
                sprite.FlipX = length < 0f;
            }
            if (_startPoint is { } start && _endPoint is { } end)
            {
                // The markers are placed from the middle of the drawn part. At distance 4 and a
                // drawn share of 0.5, the drawn part is 2 long and each marker lies 1 from its
                // middle.
                float half = MathF.Abs(distance) * _tweenTime * 0.5f;
                start.LocalPosition = Vector3.UnitX * half;
                end.LocalPosition = -Vector3.UnitX * half;
            }
            // Set to the full span whatever the drawn share is, so the edge also reaches the enemy
            // while the strand grows or shrinks.
            _edgeCollider?.SetPoints(new Vector2(hero.X, hero.Y), new Vector2(to.X, to.Y));
            (_lastPlayerPosition, _lastTargetPosition) = (hero, to);

            if (_visual is { } look)
            {
                var span = new Vector2(to.X - hero.X, to.Y - hero.Y);
                // A span of no length has no direction, so the angle is 0. Otherwise the turn
                // makes the visual's local -X point at the enemy, which puts the start marker at
                // the hero's end.
                float angle = span.Length() < 1e-15f ? 0f : Vector2.SignedAngle(span, new Vector2(-1f, 0f));
                // The centre lies at half of the drawn length, so the near end stays on the hero
                // while the strand grows toward the enemy.
                look.Transform.SetPositionAndRotation(
                    hero + (to - hero) * _tweenTime * 0.5f,
                    Quaternion.AngleAxis(angle, -Vector3.UnitZ)
                );
            }
        }

        /// <summary>
        /// Each field is cleared once it is released, so a second call finds nothing left to do.
        /// </summary>
        public void Destroy()
        {
            // The tween goes first, because its steps write to the sprite that is destroyed below.
            _tween?.Kill();
            _tween = null;
            _edgeCollider.OrNull()?.Destroy();
            _edgeCollider = null;
            _visual.OrNull()?.Destroy();
            _visual = null;
            _targetComponent = null;
            if (_health.OrNull() is { } health && _onKill is { } onKill)
                health.onKill.RemoveListener(onKill);
            (_health, _onKill) = (null, null);
        }

        private void SetTweenTime(float value)
        {
            _tweenTime = value;
            Write(TweenTimeId, value);
        }

        private void Write(PropertyId id, float value)
        {
            if (_spriteRenderer is null || _propBlock is null)
                return;
            // The block keeps the values written earlier, so sending it again for one property
            // leaves the others as they were.
            _propBlock.SetFloat(id, value);
            _spriteRenderer.SetProperties(_propBlock);
        }
    }
}
