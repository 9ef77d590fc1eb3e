namespace Kova.Engine.Physics;

/// <summary>Bodies, colliders and joints in templates: <c>.Body(mass: 2f).Circle(0.4f).Surface(Rubber).Wheel(chassis)</c>.</summary>
public static class PhysicsVerbs
{
    extension(Template template)
    {
        public Template Body(float mass = 1f, Action<Body>? configure = null) => template.Body(out _, mass, configure);

        public Template Body(out Body body, float mass = 1f, Action<Body>? configure = null)
        {
            template.With(out body, added => added.Mass = mass);
            configure?.Invoke(body);
            return template;
        }

        public Template Kinematic() => template.Kinematic(out _);

        public Template Kinematic(out Body body) => template.With(out body, added => added.Type = BodyType.Kinematic);

        public Template Box(float width, float height, float x = 0f, float y = 0f) =>
            template.With<BoxCollider>(box => (box.Size, box.Offset) = (new(width, height), new(x, y)));

        public Template Circle(float radius, float x = 0f, float y = 0f) =>
            template.With<CircleCollider>(circle => (circle.Radius, circle.Offset) = (radius, new(x, y)));

        /// <summary>Stands or lies, whichever side is longer.</summary>
        public Template Capsule(float width, float height, float x = 0f, float y = 0f) =>
            template.With<CapsuleCollider>(capsule =>
            {
                (capsule.Size, capsule.Offset) = (new(width, height), new(x, y));
                capsule.Direction = width > height ? CapsuleDirection.Horizontal : CapsuleDirection.Vertical;
            });

        public Template Polygon(params Vector2[] points) =>
            template.With<PolygonCollider>(polygon => polygon.SetPoints(points));

        public Template Edge(params Vector2[] points) => template.With<EdgeCollider>(edge => edge.SetPoints(points));

        /// <summary>A level edge, centred on the object, that can be jumped through from below.</summary>
        public Template Ledge(float width) => template.Edge(new(-width / 2f, 0f), new(width / 2f, 0f)).OneWay();

        /// <summary>Makes the collider before it a trigger.</summary>
        public Template Trigger() => template.Collider<Collider>(collider => collider.IsTrigger = true);

        /// <summary>Makes the collider before it solid from above only.</summary>
        public Template OneWay() => template.Collider<Collider>(collider => collider.IsOneWay = true);

        /// <summary>Gives the collider before it a material.</summary>
        public Template Surface(PhysicsMaterial material) =>
            template.Collider<Collider>(collider => collider.Material = material);

        public Template Surface(float friction, float bounciness = 0f) =>
            template.Surface(new PhysicsMaterial(friction, bounciness));

        /// <summary>Makes the collider before it the area of a new effector.</summary>
        public Template Effector<T>(Action<T>? configure = null)
            where T : Effector, new() =>
            template.Trigger().Collider<Collider>(area => area.UsedByEffector = true).With(configure);

        /// <summary>Changes the collider before it.</summary>
        public Template Collider<T>(Action<T> change)
            where T : Collider
        {
            template.Collider(out T collider);
            change(collider);
            return template;
        }

        /// <summary>Hands out the collider before it, so that others can refer to it.</summary>
        public Template Collider<T>(out T collider)
            where T : Collider
        {
            collider =
                template.GameObject.Components.OfType<T>().LastOrDefault()
                ?? throw new InvalidOperationException($"{template.Transform.Path} has no {typeof(T).Name} yet");
            return template;
        }

        /// <summary>Pins this body to another, or to the world, at a local point.</summary>
        public Template Hinge(
            Body? to,
            Vector2 anchor = default,
            (float Min, float Max)? limits = null,
            float breakForce = float.PositiveInfinity
        ) =>
            template.With<HingeJoint>(hinge =>
            {
                (hinge.ConnectedBody, hinge.Anchor, hinge.BreakForce) = (to, anchor, breakForce);
                if (limits is var (min, max))
                    hinge.SetLimits(min, max);
            });

        /// <summary>Hangs this body under a chassis as a sprung wheel.</summary>
        public Template Wheel(Body chassis, float frequency = 4f, float dampingRatio = 0.7f) =>
            template.With<WheelJoint>(wheel =>
                (wheel.ConnectedBody, wheel.Frequency, wheel.DampingRatio) = (chassis, frequency, dampingRatio)
            );
    }
}
