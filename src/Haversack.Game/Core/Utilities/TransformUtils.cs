/*
 * Turns a node towards a direction, and looks for or removes a component on it.
 */
namespace Haversack.Game.Core;

public static class TransformUtils
{
    /// <summary>
    /// The angle is measured from the positive x axis: (1, 0) gives 0 and (0, 1) gives 90 degrees.
    /// </summary>
    public static void LookAtDirection(this IHasNode target, Vector2 direction) =>
        target.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static bool HasComponent<T>(this IHasNode target)
        where T : Component => target.Node.Get<T>() is not null;

    public static void RemoveComponent<T>(this IHasNode target)
        where T : Component => target.Node.Get<T>()?.Remove();
}
