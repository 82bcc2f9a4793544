namespace Haversack.Game.Home;

/// <summary>The two columns of feature buttons along the sides of the home tab.</summary>
public static class HomeButtons
{
    private const float Gap = 40;
    private const float Edge = 26;
    private const float Top = CurrencyViewController.Height + 190;

    public static Node Build(DailyRewardButton login) =>
        Kit.Layer(Left(login).At(Anchor.TopLeft, Edge, -Top), Right().At(Anchor.TopRight, -Edge, -Top)).Stretched();

    /// <summary>Rewards for coming back.</summary>
    private static Stack Left(DailyRewardButton login) =>
        Kit.Column(
            Gap,
            DailyQuestBtn.Build(),
            login,
            OnlineRewardButton.Build(),
            LuckySpinBtn.Build(),
            BlessingHomeButton.Build(),
            VipBoxView.Build()
        );

    /// <summary>Seasons and offers.</summary>
    private static Stack Right() =>
        Kit.Column(Gap, BattlePassBtn.Build(), StarterPackPopupController.Build(), LiveOpsController.Build(Gap));
}
