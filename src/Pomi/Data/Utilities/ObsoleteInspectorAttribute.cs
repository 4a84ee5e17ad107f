namespace Pomi.Data;

/// <summary>Marks a value that scenes should no longer set.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ObsoleteInspectorAttribute : Attribute;
