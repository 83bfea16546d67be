namespace Bonkyard.Platform;

/// <summary>
/// Marks a field or a settable property of a node, component or asset as part of its data: packages store it and clones
/// copy it. It may hold numbers, texts, enums, plain structs, references to assets or to nodes and components of the same
/// tree, plain data classes (whose public fields and settable properties all count), and lists or arrays of those.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
