using System.Globalization;
using System.Reflection;

namespace Quorvin;

/// <summary>Reads, writes and calls instance members of any object by name, tolerantly.</summary>
public static class ReflectionExtensions
{
    /// <summary>Instance members, public and non-public: what every look-up by name here considers.</summary>
    public const BindingFlags instanseBindingFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The field's value when it is a <typeparamref name="T"/>, else the property's, else the default.</summary>
    public static T? GetValue<T>(this object obj, string propertyName)
    {
        var type = obj.GetType();
        if (type.GetField(propertyName, instanseBindingFlags)?.GetValue(obj) is T fieldValue) return fieldValue;
        var property = type.GetProperty(propertyName, instanseBindingFlags);
        if (property is null) return default;
        return property.GetValue(obj, BindingFlags.DoNotWrapExceptions, null, null, null) is T value ? value : default;
    }

    /// <summary>Writes the field, or else the property, converting a primitive value to its type where it can.</summary>
    public static void SetValue<T>(this object obj, string propertyName, T value)
    {
        var type = obj.GetType();
        if (type.GetField(propertyName, instanseBindingFlags) is { } field)
        {
            field.SetValue(obj, Converted(value, field.FieldType));
            return;
        }
        var property = type.GetProperty(propertyName, instanseBindingFlags);
        property?.SetValue(obj, Converted(value, property.PropertyType), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>Calls the method of that name with the arguments, when there is one.</summary>
    public static void Invoke(this object obj, string methodName, IEnumerable<object?> list)
    {
        var method = obj.GetType().GetMethod(methodName, instanseBindingFlags);
        method?.Invoke(obj, BindingFlags.DoNotWrapExceptions, null, list.ToArray(), null);
    }

    /// <summary>The values of the public fields whose names contain the text; static fields read as the default.</summary>
    public static Dictionary<string, T?> GetPublicFields<T>(this object obj, string prefix)
    {
        var fields = new Dictionary<string, T?>();
        foreach (var field in obj.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy))
            if (field.Name.Contains(prefix, StringComparison.Ordinal)) fields[field.Name] = obj.GetValue<T>(field.Name);
        return fields;
    }

    /// <summary>A value that does not convert is given unconverted, and the member itself refuses it.</summary>
    private static object? Converted(object? value, Type target)
    {
        if (value is null || value.GetType() == target) return value;
        try
        {
            return Convert.ChangeType(value, Nullable.GetUnderlyingType(target) ?? target, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            return value;
        }
    }
}
