/*
 * Turns the callback interfaces that a component type implements into a bit mask, and a contact's
 * kind and phase into a single bit of that mask. The sender ANDs the two and passes over a
 * receiver when the result is 0. Each type's mask is worked out once and then kept.
 */
namespace Kova.Engine.Physics;

/// <summary>Which contact callbacks a component implements, so that a step only calls those that listen.</summary>
[Flags]
internal enum ContactInterest
{
    None = 0,
    TriggerEnter = 1 << 0,
    TriggerStay = 1 << 1,
    TriggerExit = 1 << 2,
    CollisionEnter = 1 << 3,
    CollisionStay = 1 << 4,
    CollisionExit = 1 << 5,
}

internal static class ContactInterests
{
    private static readonly Dictionary<Type, ContactInterest> ByType = [];

    public static ContactInterest Of(Type type)
    {
        if (ByType.TryGetValue(type, out var known))
            return known;
        var interest = ContactInterest.None;
        foreach (var (contract, flag) in Contracts)
        {
            // Also true for an interface that the type inherits from a base class.
            if (contract.IsAssignableFrom(type))
                interest |= flag;
        }
        return ByType[type] = interest;
    }

    /// <summary>
    /// A staying collision gives CollisionStay, 16. A type with TriggerEnter and CollisionStay has
    /// the mask 1 + 16 = 17, and 17 &amp; 16 is not 0, so it is called.
    /// </summary>
    public static ContactInterest In(bool isTrigger, ContactPhase phase) =>
        (isTrigger, phase) switch
        {
            (true, ContactPhase.Enter) => ContactInterest.TriggerEnter,
            (true, ContactPhase.Stay) => ContactInterest.TriggerStay,
            (true, _) => ContactInterest.TriggerExit,
            (false, ContactPhase.Enter) => ContactInterest.CollisionEnter,
            (false, ContactPhase.Stay) => ContactInterest.CollisionStay,
            (false, _) => ContactInterest.CollisionExit,
        };

    /// <summary>
    /// A type is tested against these rows alone, so a callback interface without a row never sets
    /// its bit.
    /// </summary>
    private static readonly (Type Contract, ContactInterest Flag)[] Contracts =
    [
        (typeof(ITriggerEnter), ContactInterest.TriggerEnter),
        (typeof(ITriggerStay), ContactInterest.TriggerStay),
        (typeof(ITriggerExit), ContactInterest.TriggerExit),
        (typeof(ICollisionEnter), ContactInterest.CollisionEnter),
        (typeof(ICollisionStay), ContactInterest.CollisionStay),
        (typeof(ICollisionExit), ContactInterest.CollisionExit),
    ];
}
