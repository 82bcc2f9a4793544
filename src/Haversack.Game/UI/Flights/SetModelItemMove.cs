namespace Haversack.Game.UI;

/// <summary>A flying item that shows whatever picture it is given.</summary>
public sealed class SetModelItemMove : Component
{
    public const float Size = 84;

    public static readonly Template<SetModelItemMove> Template = new(
        "flying-item",
        () => Kit.Icon(null, Size).As(out var model).Node.Add(new SetModelItemMove { model = model })
    );

    public required Sprite model;

    public SetModelItemMove Init(Picture sprite)
    {
        model.Picture = sprite;
        return this;
    }
}
