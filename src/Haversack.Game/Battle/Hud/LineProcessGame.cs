/*
 * Shows the strip for the wave being fought, with its number, a bar and a reward icon. The
 * component sits on the outer node and hides just the content, so it stays active to hear the
 * signal that shows the strip again. A wave's start resets the bar and reveals the content,
 * progress signals fill it, and the wave's end hides it. The icon arrives by a signal of its own.
 */
namespace Haversack.Game.Battle;

/// <summary>While a wave is fought: its number, how much of it is beaten, and what waits at its end.</summary>
public sealed class LineProcessGame : Component
{
    private const int FirstChapterWithBonusMark = 5;

    /// <summary>In design pixels, the reward's icon included.</summary>
    public const float Height = 104;

    public required Node content;
    public required Sprite iconReward;
    public required Bar fill;
    public required Label waveText;

    public static LineProcessGame Build()
    {
        var bar = Kit.Bar(Hue.Green, 60).Margin(right: 40);
        var reward = Kit.Icon(null, 104).At(Anchor.Right, y: 6);
        var content = Kit.Layer(bar, reward).Sized(760, Height);
        return new Node("wave-strip", content).Add(
            new LineProcessGame
            {
                content = content,
                iconReward = reward,
                fill = bar,
                waveText = bar.Label!,
            }
        );
    }

    protected override void OnEnable()
    {
        content.Hide();
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => content.Hide());
        // The signal carries the share still to beat, so 0.25 left fills the bar to 0.75.
        Listen(GameSignal.Battle.OnUpdateProcessBattle, left => fill.Value = 1 - left);
        Listen(GameSignal.UI.OnUpdateWaveProcessLine, OnUpdateWave);
        Listen(GameSignal.UI.OnSetIconOnProcessLine, OnSetIcon);
    }

    private void OnUpdateWave(int wave)
    {
        // Clears the finished wave's fill before the strip is seen again.
        fill.Value = 0;
        waveText.Text = $"Wave {wave}/{BattleController.Ins.TotalWave}";
        content.Show();
    }

    private void OnSetIcon(Picture roadItem)
    {
        var battle = BattleController.Ins;
        var wave = battle.Wave + 1;
        // The last wave is tested first, so the gift mark wins over a shop, and a shop wins over
        // the picture that was passed in.
        var isLast = wave == battle.TotalWave;
        iconReward.Picture =
            isLast ? RoadIcons.BonusRewardMark
            : WaveEnd.LeadsToShop(wave) ? RoadIcons.ShopMark
            : roadItem;
        // Before chapter 5 the last wave shows no icon, though its picture has been set; earlier
        // waves show theirs in any chapter.
        iconReward.Show(!isLast || battle.CurrentChapter >= FirstChapterWithBonusMark);
    }
}
