using System.Linq.Expressions;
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
    /// A call of the method on a component, with the argument if it takes one. It is compiled once: attacks and steps
    /// send events every few frames, and a call through reflection costs many times a plain one.
    /// </summary>
    private static Action<object, object?> Compile(MethodInfo method)
    {
        var (target, argument) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
        var call = Expression.Call(
            Expression.Convert(target, method.DeclaringType!),
            method,
            method.GetParameters().Select(parameter => Expression.Convert(argument, parameter.ParameterType))
        );
        return Expression.Lambda<Action<object, object?>>(call, target, argument).Compile();
    }
}
