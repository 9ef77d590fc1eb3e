namespace com.quorvane.utils;

/// <summary>Says what an authored value must look like; it changes nothing in the running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class AuthoringMarkerAttribute : Attribute;

/// <summary>A reference that content must set.</summary>
public sealed class NotNullAttribute : AuthoringMarkerAttribute;

/// <summary>An id of that many decimal digits, unique among its kind.</summary>
public sealed class UniqueIDAttribute(int digits) : AuthoringMarkerAttribute
{
    public readonly int digits = digits;
}

/// <summary>A date held as epoch seconds.</summary>
public sealed class DateTimeAttribute : AuthoringMarkerAttribute;

/// <summary>A span of time.</summary>
public sealed class TimeSpanAttribute : AuthoringMarkerAttribute;

/// <summary>One member of a flag set, never a combination.</summary>
public sealed class IgnoreFlagsAttribute(Type enumType) : AuthoringMarkerAttribute
{
    public readonly Type enumType = enumType;
}

/// <summary>A text that names an authored object; only the authoring tools resolve it.</summary>
public sealed class EditorOnlyObjectRefAttribute(Type objectType) : AuthoringMarkerAttribute
{
    public readonly Type objectType = objectType;
}

/// <summary>A curve over the unit range.</summary>
public sealed class NormalisedAnimationCurveAttribute : AuthoringMarkerAttribute;

/// <summary>A value that tools show as a plain label.</summary>
public sealed class DisplayAsLabelAttribute : AuthoringMarkerAttribute;

/// <summary>A value that tools show but do not let anyone change.</summary>
public sealed class ReadOnlyAttribute : AuthoringMarkerAttribute;

/// <summary>An enumeration that tools offer as a list of its names.</summary>
public sealed class EnumPopupAttribute(bool sortAlphabetically) : AuthoringMarkerAttribute
{
    public readonly bool sortAlphabetically = sortAlphabetically;
}
