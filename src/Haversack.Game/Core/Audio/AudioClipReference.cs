/*
 * Uses one name both as the asset's key and to load the clip.
 */
namespace Haversack.Game.Core;

public sealed class AudioClipReference(string name) : AssetReference<AudioClip>(name, () => AudioClip.Load(name));
