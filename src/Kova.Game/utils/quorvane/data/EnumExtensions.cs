/*
 * Reads the Description attribute from the enum field named by the value; undefined numbers and
 * unnamed flag combinations have no such field and return their ToString text.
 */
using System.ComponentModel;
using System.Reflection;

namespace com.quorvane.utils;

/// <summary>The description text of an enumeration value.</summary>
public static class EnumExtensions
{
    public static string GetDescription(this Enum e)
    {
        string name = e.ToString();
        return e.GetType().GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
    }
}
