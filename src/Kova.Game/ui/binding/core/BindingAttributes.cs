namespace com.quorvane.ui;

/// <summary>The property takes values from, and supplies values to, a context member of exactly its type.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class UIBindablePropertyAttribute : Attribute
{
    public enum Requirement
    {
        Required,
        Optional,
        NotAllowed,
    }
}

/// <summary>The component can call a context method with this method's signature.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class UIBindableMethodAttribute : Attribute;

/// <summary>The method receives the changes of a context list.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class UIBindableListAttribute : Attribute;

/// <summary>A note to the reader that a property is not meant for binding.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class UIIgnoreBindingAttribute : Attribute;
