namespace Haversack.Game.Home;

/// <summary>The home tab.</summary>
public sealed class GamePlayScreen : BaseView
{
    public required WaitBattleScreen waitBattle;

    public static GamePlayScreen Build() =>
        new Node("home", WaitBattleScreen.Build().As(out var panel)).Add(new GamePlayScreen { waitBattle = panel });

    public override void ShowViews()
    {
        Open();
        waitBattle.Show();
        waitBattle.Init();
    }

    protected override void OnEnable() => Listen(GameSignal.Battle.OnBeginBattle, _ => waitBattle.Hide());
}
