namespace Haversack.Game.Progression;

public sealed class HeroData;
