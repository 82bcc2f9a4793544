/*
 * Lets a caller start an object's set-up with Initialize and watch Initialized, which may turn
 * true only later.
 */
namespace Haversack.Game.Core;

public interface IInitial
{
    bool Initialized { get; set; }

    void Initialize();
}
