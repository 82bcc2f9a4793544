/*
 * Runs the given action at every update, which lets a benchmark hang repeated work on a node.
 */
namespace Haversack.Playtesting;

internal sealed class EachFrame(Action act) : Component
{
    protected override void Update() => act();
}
