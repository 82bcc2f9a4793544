/*
 * Serves a shape's cells by its type, through a dictionary built from the list on first use and
 * kept from then on.
 */
namespace Haversack.Game.Battle;

/// <summary>The table of the pieces' shapes.</summary>
public sealed class DataShapeItem : ScriptableObjectSingleton<DataShapeItem>
{
    public required List<ShapeInfo> listShapeInfo;

    public IReadOnlyDictionary<ShapeType, ShapeInfo> ShapeItems =>
        field ??= listShapeInfo.ToDictionary(shape => shape.shapeType);

    /// <summary>
    /// Requires one row for each shape type, in the order of the enum.
    /// </summary>
    public override void Validate(TableCheck check) =>
        check.That(listShapeInfo.Select(shape => shape.shapeType).SequenceEqual(Enum.GetValues<ShapeType>()));
}
