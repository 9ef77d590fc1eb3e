/*
 * Connects a component to the context member or method that a path matched, by turning reflected
 * methods into typed delegates. BindMethod stores a delegate to the context's method in _callback,
 * which the InvokeCallback overloads call later. BindProperty and BindList go the other way and
 * hand the component's own accessors or list receiver to the member. All three record their
 * context in _context, from which RemoveBindings detaches, and return whether they bound, by which
 * UIBindingMap decides whether to try the component again.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace com.quorvane.ui;

public abstract partial class UIBaseBinding
{
    public static Delegate CreateDelegate(MethodInfo method, object target) =>
        method.CreateDelegate(DelegateTypeOf(method), target);

    public bool BindMethod(UIBindingMap.MethodContextInfo methodInfo, IContext target)
    {
        _context = target;
        var signatures = BindingDescription.Of(GetType()).Methods;
        if (signatures.Length == 0)
        {
            Log.Error("Can't find any bindable methods for " + GetType().FullName, this);
            return false;
        }

        bool bound = false;
        foreach (var signature in signatures)
        {
            // The parameter types must be identical and in the same order: a signature taking int
            // does not accept a method taking long. Return types are not compared here, so a
            // mismatch there surfaces as the ArgumentException below.
            if (!signature.parameters.SequenceEqual(methodInfo.parameters))
                continue;
            try
            {
                _callback = methodInfo.method.CreateDelegate(signature.resolvedDelegateType, target);
                bound = true;
            }
            catch (ArgumentException misfit)
            {
                Log.Warning($"Failed to link property {methodInfo.name} {misfit.Message}", this);
                return bound;
            }
        }
        if (_callback is null)
            Log.Error("Bindging failed! Couldn't find the bindable method matching same argument types", this);
        return bound;
    }

    public bool BindProperty(UIBindingMap.PropertyContextInfo info, IContext? context)
    {
        _context = context;
        if (context is not ContextProperty member)
            return false;

        bool bound = false;
        foreach (var property in BindingDescription.Of(GetType()).Properties)
        {
            if (!property.Fits(info))
                continue;
            // The setter is attached only if the member's value can be written, the getter only if
            // it can be read. A ContextSetter<int> has just a set accessor, so an int property
            // with both accessors hands over its setter alone.
            if (info.setDelegateType is not null && property.setDelegateType is not null)
                member.AddDelegate(property.propertyInfo.SetMethod!.CreateDelegate(property.setDelegateType, this));
            if (info.getDelegateType is not null && property.getDelegateType is not null)
                member.AddDelegate(property.propertyInfo.GetMethod!.CreateDelegate(property.getDelegateType, this));
            bound = true;
        }
        return bound;
    }

    public bool BindList(UIBindingMap.PropertyContextInfo info, IContext? context)
    {
        _context = context;
        if (BindingDescription.Of(GetType()).ListReceiver is not { } receiver)
        {
            Log.Error("Trying to bind list but the component does not have a UIBindableList attribute!!", this);
            return false;
        }
        if (
            context is not ContextProperty member
            || !receiver.parameters.SequenceEqual([typeof(int), typeof(IContext)])
        )
            return false;

        Action<int, IContext?> view;
        try
        {
            view = receiver.method.CreateDelegate<Action<int, IContext?>>(this);
        }
        catch (ArgumentException misfit)
        {
            Log.Warning($"Failed to bind list {info.name} {misfit.Message}", this);
            return false;
        }
        // Setup has to run before the member holds the receiver, or rows could reach a component
        // that is not ready for them.
        SetupIfNotAlready();
        member.AddDelegate(view);
        return true;
    }

    /// <summary>
    /// The <c>Action</c> or <c>Func</c> that the method fits. Only a signature that none fits, with a parameter by
    /// reference or more than sixteen, has a delegate type made for it, by a compiler that the game loads only then.
    /// </summary>
    internal static Type DelegateTypeOf(MethodInfo method)
    {
        Type[] taken = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        var returns = method.ReturnType;
        if (
            taken.Length > MostParameters
            || taken.Append(returns).Any(type => type.IsByRef || type.IsPointer || type.IsByRefLike)
        )
            return MadeDelegateType([.. taken, returns]);
        // For example, void M(int, string) leads to Action`2 and so Action<int, string>, while
        // bool M(int) leads to Func`2 and so Func<int, bool>, with the return type last.
        if (returns == typeof(void))
            return taken.Length == 0 ? typeof(Action) : Generic("Action", taken).MakeGenericType(taken);
        Type[] all = [.. taken, returns];
        return Generic("Func", all).MakeGenericType(all);
    }

    private const int MostParameters = 16;

    private static Type Generic(string name, Type[] arguments) =>
        typeof(Action).Assembly.GetType($"System.{name}`{arguments.Length}", throwOnError: true)!;

    /// <summary>
    /// Kept out of line so that compiling DelegateTypeOf does not touch Expression, whose assembly
    /// is then needed only when this method runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Type MadeDelegateType(Type[] types) => Expression.GetDelegateType(types);
}
