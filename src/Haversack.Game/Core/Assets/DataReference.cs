namespace Haversack.Game.Core;

/// <summary>A table in the asset catalogue, under the name of its file.</summary>
public sealed class DataReference(Type table)
    : AssetReference<object>(Tables.FileOf(table), () => Tables.InstanceOf(table));

public sealed record DataReferenceInfo(string typeName, DataReference dataRef);
