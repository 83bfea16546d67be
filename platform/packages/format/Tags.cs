namespace Bonkyard.Platform;

/// <summary>Where a stored reference leads.</summary>
internal enum ReferenceTag : byte
{
    None,
    Own,
    Foreign,
}

/// <summary>What follows for a member that holds plain data.</summary>
internal enum DataTag : byte
{
    None,
    OfDeclaredType,
    OfListedType,
    StoredBefore,
}

/// <summary>An asset of another package, or its main node.</summary>
/// <param name="Package">That package's name.</param>
/// <param name="Key">Made of the asset's type and name, so that it still fits when the other package gains or loses assets.</param>
internal readonly record struct ForeignObject(string Package, string Key);
