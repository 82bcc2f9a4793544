/*
 * Opens advertisement slots at one network directly, without mediation.
 */
namespace Haversack.Game.Services;

public interface IDirectAdsSdk
{
    string NetworkName { get; }

    void Initialize(Action onReady);

    IAd Create(AdFormat format, string unitId);
}
