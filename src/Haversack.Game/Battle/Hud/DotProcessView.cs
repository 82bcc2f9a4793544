/*
 * Draws one wave as a coloured disc with an icon and either its number or a tick. Build makes the
 * parts once, and Init fills them from the running battle, so it must be called again when the
 * wave changes. Init also sets IsSelect, which decides whether this dot pulses when a chest is
 * opened.
 */
namespace Haversack.Game.Battle;

/// <summary>One wave on the wave line.</summary>
public sealed class DotProcessView : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseTime = 0.2f;

    public required int idDot;
    public required Face bgImg;
    public required Sprite iconImg;
    public required Label currentWaveTxt;

    /// <summary>Marks a cleared wave.</summary>
    public required Node tickObj;

    private Tween? _tween;

    /// <summary>This is the next wave.</summary>
    public bool IsSelect { get; private set; }

    public static DotProcessView Build(int id)
    {
        var face = new Face(Hue.Dusk)
        {
            Radius = 44,
            Lip = 6,
            HasGloss = false,
        }.OnNode($"dot-{id}");
        var icon = Kit.Icon(null, 62).Offset(0, 4);
        var number = Kit.Text("", 38).Floating(Anchor.Bottom, y: -32);
        var cleared = Kit.Icon("icons/check", 48).Tinted(Hue.Green.Base).Floating(Anchor.Bottom, y: -26);
        return face.Sized(80)
            .Holding(icon, number, cleared)
            .Node.Add(
                new DotProcessView
                {
                    idDot = id,
                    bgImg = face,
                    iconImg = icon,
                    currentWaveTxt = number,
                    tickObj = cleared.Node,
                }
            );
    }

    /// <param name="index">The wave, counted from 0.</param>
    /// <param name="waveHaveBoss">Counted from 1.</param>
    public void Init(int index, int waveHaveBoss, List<ChestOpenItem> chests)
    {
        var battle = BattleController.Ins;
        // The dot with the last id stands for the battle's final wave: its number, boss and chest
        // come from TotalWave and not from index.
        var isLast = idDot == LineProcessBattle.LastDot;
        // On the other dots a boss is marked from chapter 1 on. The two counts differ by one, so
        // waveHaveBoss 5 marks the dot with index 4.
        var isBoss = isLast
            ? CampaignData.HasFinalBoss(battle.TotalWave)
            : battle.CurrentChapter > 0 && waveHaveBoss == index + 1;
        IsSelect = index == battle.Wave;

        currentWaveTxt.Text = $"{(isLast ? battle.TotalWave : index + 1)}";
        // The flag wins over the boss, and the boss over the chest. The last dot reads
        // chests[TotalWave], so without a final boss the list needs at least TotalWave + 1
        // entries.
        iconImg.Picture =
            index == 0 ? "icons/flag"
            : isBoss ? "icons/boss"
            : chests[isLast ? battle.TotalWave : index].modelLineProcess;
        (bgImg.Hue, var size) =
            isBoss ? (Hue.Orange, 88)
            : IsSelect && !isLast ? (Hue.Yellow, 88)
            : (Hue.Silver, 80);
        bgImg.Sized(size);
        // Exactly one of tick and number is seen. At wave 3, index 2 has the tick, while index 3
        // keeps its number and is the selected one.
        tickObj.Show(index < battle.Wave);
        currentWaveTxt.Show(index >= battle.Wave);
    }

    protected override void OnEnable() => Listen(GameSignal.UI.OnOpenedChestInBattle, Pulse);

    private void Pulse()
    {
        if (!IsSelect)
            return;
        _tween?.Kill();
        // The scale goes back to 1 first, because a killed pulse may have left the dot enlarged.
        // The two loops are one growth and one return, 0.4 seconds together.
        _tween = this.Scaled(1).TweenScale(PulseScale, PulseTime).Ease(Ease.InQuart).Loops(2, LoopMode.Yoyo);
    }
}
