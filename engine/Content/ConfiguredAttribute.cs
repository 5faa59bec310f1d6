namespace Vorrt;

/// <summary>
/// Marks a non-public field as set by content, like a public field: content files may set it and
/// instantiation copies it. Every other non-public field is run-time state and starts fresh.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfiguredAttribute : Attribute;

/// <summary>Marks a public field as run-time state: content can't set it and copies start fresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeAttribute : Attribute;
