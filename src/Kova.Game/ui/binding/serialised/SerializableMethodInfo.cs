/*
 * Keeps a MethodInfo across saving as its declaring type, name, binding flags and parameter types.
 * OnBeforeWrite fills those fields from methodInfo, and OnAfterRead uses them to find the method
 * again by reflection.
 */
using System.Reflection;

namespace com.quorvane.ui;

/// <summary>A method, saved as what is needed to look it up again.</summary>
public sealed class SerializableMethodInfo(MethodInfo? aMethodInfo) : IRecordHooks
{
    public SerializableType? type;
    public string methodName = "";
    public List<SerializableType>? parameters;
    public int flags;

    public SerializableMethodInfo()
        : this(null) { }

    public MethodInfo? methodInfo { get; set; } = aMethodInfo;

    public void OnBeforeWrite()
    {
        if (methodInfo is not { } method)
            return;
        (type, methodName) = (method.DeclaringType, method.Name);
        // GetMethod finds nothing unless the flags say both public or non-public and static or
        // instance.
        flags |= (int)(method.IsPublic ? BindingFlags.Public : BindingFlags.NonPublic);
        flags |= (int)(method.IsStatic ? BindingFlags.Static : BindingFlags.Instance);
        // No parameters are saved as null, which OnAfterRead turns back into an empty list.
        parameters = method.GetParameters() is [_, ..] all
            ? [.. all.Select(parameter => new SerializableType(parameter.ParameterType))]
            : null;
    }

    public void OnAfterRead()
    {
        // The parameter types pick the right overload; if no method matches, methodInfo becomes
        // null.
        if (type?.type is { } declaring && methodName.Length > 0)
            methodInfo = declaring.GetMethod(
                methodName,
                (BindingFlags)flags,
                [.. (parameters ?? []).Select(parameter => parameter.type!)]
            );
    }
}
