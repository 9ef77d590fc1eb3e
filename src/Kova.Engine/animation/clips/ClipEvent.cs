using System.Globalization;
using System.Reflection;

namespace Kova.Engine.Animation;

/// <summary>A named moment of a clip. Animators and clip players call the method of that name.</summary>
public sealed record ClipEvent(float Time, string Name, object? Argument = null)
{
    private static readonly Dictionary<(Type, string, Type?), Action<object, object?>?> Methods = [];

    /// <summary>Sends and empties a queue, which the receivers may add to or clear meanwhile.</summary>
    internal static void SendAll(List<ClipEvent> queue, GameObject source)
    {
        while (queue.Count > 0)
        {
            var next = queue[0];
            queue.RemoveAt(0);
            next.Send(source);
        }
    }

    /// <summary>Calls the components of the object that have the method, or else those of the nearest parent that do.</summary>
    private void Send(GameObject source)
    {
        for (var at = source.Transform; at is not null; at = at.Parent)
        {
            if (SendTo(at.GameObject))
                return;
        }
    }

    private bool SendTo(GameObject target)
    {
        var heard = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (MethodOf(components[i].GetType()) is not { } method)
                continue;
            heard = true;
            try
            {
                method(components[i], Argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        return heard;
    }

    private Action<object, object?>? MethodOf(Type type)
    {
        var key = (type, Name, Argument?.GetType());
        if (Methods.TryGetValue(key, out var known))
            return known;

        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var method = type.GetMethod(Name, Any, Argument is null ? [] : [Argument.GetType()]);
        return Methods[key] = method is null ? null : Compile(method);
    }

    /// <summary>
    /// A call of the method on a component, with the argument if it takes one. It is bound once: attacks and steps
    /// send events every few frames, and a call through reflection costs many times a plain one. The argument is taken
    /// as what it is and then widened to what the method takes, as a call through reflection does: a whole number can
    /// go to a method that takes a float.
    /// </summary>
    private static Action<object, object?> Compile(MethodInfo method)
    {
        var owner = method.DeclaringType!;
        var returns = method.ReturnType == typeof(void) ? null : method.ReturnType;
        Type[] taken = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        Type[] types = [owner, .. taken, .. returns is null ? Type.EmptyTypes : [returns]];
        var binder = Binders[taken.Length * 2 + (returns is null ? 0 : 1)].MakeGenericMethod(types);
        return (Action<object, object?>)binder.Invoke(null, [method])!;
    }

    private const BindingFlags Own = BindingFlags.Static | BindingFlags.NonPublic;

    // By the number of parameters, and then by whether the method gives back a value, which the call lets go.
    private static readonly MethodInfo[] Binders =
    [
        typeof(ClipEvent).GetMethod(nameof(Bind), Own)!,
        typeof(ClipEvent).GetMethod(nameof(BindGiving), Own)!,
        typeof(ClipEvent).GetMethod(nameof(BindTaking), Own)!,
        typeof(ClipEvent).GetMethod(nameof(BindTakingGiving), Own)!,
    ];

    private static Action<object, object?> Bind<TOwner>(MethodInfo method)
        where TOwner : class
    {
        var call = method.CreateDelegate<Action<TOwner>>();
        return (target, _) => call((TOwner)target);
    }

    private static Action<object, object?> BindGiving<TOwner, TResult>(MethodInfo method)
        where TOwner : class
    {
        var call = method.CreateDelegate<Func<TOwner, TResult>>();
        return (target, _) => call((TOwner)target);
    }

    private static Action<object, object?> BindTaking<TOwner, TArgument>(MethodInfo method)
        where TOwner : class
    {
        var call = method.CreateDelegate<Action<TOwner, TArgument>>();
        return (target, argument) => call((TOwner)target, Widen<TArgument>(argument));
    }

    private static Action<object, object?> BindTakingGiving<TOwner, TArgument, TResult>(MethodInfo method)
        where TOwner : class
    {
        var call = method.CreateDelegate<Func<TOwner, TArgument, TResult>>();
        return (target, argument) => call((TOwner)target, Widen<TArgument>(argument));
    }

    /// <summary>The argument as the method takes it: itself where it fits, else a number widened, as reflection would.</summary>
    private static TArgument Widen<TArgument>(object? argument) =>
        argument is TArgument fits
            ? fits
            : (TArgument)
                Convert.ChangeType(
                    argument is char letter ? (int)letter : argument,
                    typeof(TArgument),
                    CultureInfo.InvariantCulture
                )!;
}
