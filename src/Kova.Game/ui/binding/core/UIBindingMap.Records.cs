using System.Reflection;

namespace com.quorvane.ui;

public static partial class UIBindingMap
{
    /// <summary>A method of a context, or the list receiver of a component.</summary>
    public class MethodContextInfo(MethodInfo described)
    {
        public readonly MethodInfo method = described;
        public readonly string name = described.Name;
        public readonly Type[] parameters = [.. described.GetParameters().Select(parameter => parameter.ParameterType)];
    }

    /// <summary>A signature that a component can call.</summary>
    public sealed class BindableMethodInfo(MethodInfo described) : MethodContextInfo(described)
    {
        public readonly Type resolvedDelegateType = UIBaseBinding.DelegateTypeOf(described);
    }

    /// <summary>The value accessor of an observable member, or a bindable property of a component.</summary>
    public sealed class PropertyContextInfo(PropertyInfo described)
    {
        public readonly PropertyInfo propertyInfo = described;
        public readonly Type propertyType = described.PropertyType;
        public readonly string name = described.Name;
        public readonly Type? setDelegateType = described.CanWrite
            ? typeof(Action<>).MakeGenericType(described.PropertyType)
            : null;
        public readonly Type? getDelegateType = described.CanRead
            ? typeof(Func<>).MakeGenericType(described.PropertyType)
            : null;

        /// <summary>Whether values can pass between the two, one way or the other.</summary>
        public bool Fits(PropertyContextInfo other) =>
            propertyType == other.propertyType
            && (
                (setDelegateType is not null && other.setDelegateType is not null)
                || (getDelegateType is not null && other.getDelegateType is not null)
            );
    }

    /// <summary>An observable field of a context.</summary>
    public sealed class FieldContextInfo(FieldInfo described)
    {
        public readonly FieldInfo fieldInfo = described;
        public readonly string name = described.Name;
        public readonly PropertyContextInfo propertyContext = new(
            described.FieldType.GetProperty("Value") ?? described.FieldType.GetProperty("List")!
        );
    }
}
