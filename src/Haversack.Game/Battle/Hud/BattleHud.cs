namespace Haversack.Game.Battle;

/// <summary>Shows the battle screen from the begin of a battle to its end.</summary>
public sealed class BattleHud : Component
{
    public required BattleScreen screen;

    public static BattleHud Build() =>
        new Node("battle-hud", BattleScreen.Build().Inactive().As(out var screen))
            .Stretched()
            .Add(new BattleHud { screen = screen });

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnBeginBattle, _ => screen.Show());
        Listen(GameSignal.Battle.OnEndBattle, screen.Hide);
    }
}
