namespace com.quorvane.ui;

/// <summary>A member's name, after the names of the contexts that it is nested in: <c>Shop.Tooltip.Title</c>.</summary>
public abstract class BindingPath
{
    public string bindingPath = "";

    /// <summary>The name spaces above the component leave this path alone.</summary>
    public bool ignoreNamespaces;

    public bool IsSet => !string.IsNullOrEmpty(bindingPath);
}

/// <summary>Names an observable member.</summary>
public sealed class PropertyBindingPath : BindingPath;

/// <summary>Names a method.</summary>
public sealed class MethodBindingPath : BindingPath;

/// <summary>Names a list member.</summary>
public sealed class ListBindingPath : BindingPath;
