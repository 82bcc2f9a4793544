/*
 * Kills the hero and follows the ways back through RevivePopup, paid by gems, free or by ad. The
 * first test looks at what a revive does to enemies on either side of the view's right edge; the
 * second uses up the revives of one battle in order, so each death depends on the one before.
 */
using Haversack.Game.Tests.Services;
using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void ARevivedHeroStrikesDownEveryEnemyInView_ShieldOrNot()
    {
        using var game = Arena.Open(prepare: () => PlayerModel.PlayerGem.Value = RevivePopup.GemPrice);
        // The distance from the hero to the right bound puts one dummy 0.1 inside it and another
        // 0.5 beyond.
        var edge = GameController.Ins.rightBound - Hero.Node.WorldPosition.X;
        var (near, inView, beyond) = (Dummy(distance: 4), Dummy(distance: edge - 0.1f), Dummy(distance: edge + 0.5f));
        // A shield of 1000 shows that the strike kills through it.
        inView.Stats[CharacterStatType.Shield].Init(1000);

        game.SlayHero();
        game.Tap("RevivePopup/by-gems");
        game.Until(() => !Hero.IsDie());
        game.Step(3);

        Assert.Equal((true, true, false), (near.HasDied, inView.HasDied, beyond.HasDied));
        Assert.Equal(Arena.EnemyHealth, beyond.Health());
    }

    [Fact]
    public void TheExtraReviveBoostGivesAFreeRevive_ThenAPaidOne_ThenTheBattleIsLost()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1).With(() => LiveOpsData.X2Revive.Value = true));
        game.BeginBattle();
        game.StartWave();

        game.SlayHero();
        game.Until("RevivePopup/for-free");
        Assert.False(game.Sees("RevivePopup/by-ad") || game.Sees("RevivePopup/by-gems"));
        game.Tap("RevivePopup/for-free");
        game.Until(() => !Hero.IsDie());

        // The free offer is spent, so the second death must bring up the ad instead.
        game.SlayHero();
        game.Until("RevivePopup/by-ad");
        Assert.False(game.Sees("RevivePopup/for-free"));
        game.Ads = AdOutcome.Ok;
        Assert.True(game.WatchAd("RevivePopup/by-ad"));
        game.Until(() => !Hero.IsDie());

        game.SlayHero();
        game.Until("EndGamePopup/collect");
        // Two revives came before this, yet the battle counts as a single loss, recorded only when
        // it ends.
        Assert.Equal(1, PlayerModel.PlayerCampaignInfo.GetLoseCount(1));
        Assert.Single(game.Analytics("level_fail level=2 index=1"));
        Assert.Empty(game.Analytics("lose_level"));
    }
}
