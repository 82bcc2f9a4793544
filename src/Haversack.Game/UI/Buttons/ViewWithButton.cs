namespace Haversack.Game.UI;

/// <summary>One tab.</summary>
public sealed record ViewWithButton(CustomSelectButton btn, BaseView view);
