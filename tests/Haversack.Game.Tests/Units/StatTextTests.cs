/*
 * Sets one stat in a bare game and checks the text TotalStatInfo gives for it, with and without a
 * buff.
 */
namespace Haversack.Game.Tests;

public sealed class StatTextTests
{
    [Theory]
    [InlineData(StatInfoType.Hp, 1.25f, 0, "25.0%")]
    [InlineData(StatInfoType.Hp, 1.25f, 0.1f, "35.0%")]
    [InlineData(StatInfoType.Hp, 0.9f, 0, "-10.0%")]
    [InlineData(StatInfoType.FreeRoll, 2, 0, "2.0")]
    [InlineData(StatInfoType.BackpackSize, 3, 1, "4.0")]
    [InlineData(StatInfoType.CritRate, 0.05f, 0, "5.0%")]
    [InlineData(StatInfoType.Dmg, 0.125f, 0.5f, "62.5%")]
    public void AStatReadsAsAShareExceptTheCounts_AndHitPointsAboveTheWhole(
        StatInfoType stat,
        float value,
        float buff,
        string text
    )
    {
        using var game = Playtest.Bare();
        Arena.SetStat(stat, value);

        // The buff is added before formatting: Hp 1.25 with 0.1 loses the whole 1 and reads 35.0%,
        // Dmg 0.125 with 0.5 reads 62.5%, and BackpackSize 3 with 1 reads 4.0.
        Assert.Equal(text, TotalStatInfo.Ins.CurrentValueForBuffTxt(stat, buff));
        Assert.Equal(TotalStatInfo.Ins.CurrentValueForBuffTxt(stat, 0), TotalStatInfo.Ins.CurrentValueTxt(stat));
    }
}
