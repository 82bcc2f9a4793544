/*
 * Dispatches a stat change on the battle's preview signal and checks the counter whose myStat
 * matches. Damage is rounded to a whole number and health to a whole per cent, so 0.126 reads
 * +13%.
 */
namespace Haversack.Game.Tests;

public sealed class StatPreviewTests
{
    [Theory]
    [InlineData(StatInfoType.Dmg, 12.6f, "+13")]
    [InlineData(StatInfoType.Dmg, -12.4f, "-12")]
    [InlineData(StatInfoType.Hp, -0.05f, "-5%")]
    [InlineData(StatInfoType.Hp, 0.126f, "+13%")]
    [InlineData(StatInfoType.Shield, 0, null)]
    public void ADraggedPieceShowsItsChangeSignedAndColouredByItsSide(StatInfoType stat, float change, string? text)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        game.BeginBattle();
        var view = Stage.Current.FindAll<StatInBattleInfoView>().Single(counter => counter.myStat == stat);

        var preview = GameSignal.AddValueInBattle.OnAddValueStatInBattle;
        // A change of 1 comes first so that the zero has a shown text to hide; otherwise the check
        // would also pass if the zero did nothing.
        if (change == 0)
            game.Do(() => preview.Dispatch(stat, 1));
        game.Do(() => preview.Dispatch(stat, change));

        Assert.Equal(text is not null, view.addValueTxt.Node.ActiveSelf);
        if (text is null)
            return;
        var general = GameDataGeneral.Ins;
        var colour = GameDataGeneral.ColorHex(change > 0 ? general.colorPositiveTxt : general.colorMinusTxt);
        // The sign of the change picks both the text's colour and the border's.
        Assert.Equal($"<color={colour}>{text}</color>", view.addValueTxt.Text);
        Assert.Equal(change > 0 ? Hue.Green.Base : Hue.Red.Base, view.imgBorder.RimColor);
    }
}
