/*
 * Carries SDL's own error text, read at the moment of construction.
 */
namespace Haversack.Desktop;

public sealed class SdlException(string action) : Exception($"Cannot {action}: {SDL_GetError()}");
