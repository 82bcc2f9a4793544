namespace Haversack.Game.Events;

/// <summary>The duel's tab button gleams once the duel is open, and carries a dot while a ticket is left.</summary>
public sealed class BossDuelNotifyBtn : Component
{
    public required Node noti;
    public required Gleam fightEffectBtn;

    public static NavTab OnTab(NavTab tab) =>
        tab.With(
            new BossDuelNotifyBtn
            {
                noti = Kit.RedDot().Under(tab.Emblem),
                fightEffectBtn = tab.Icon.Node.Add(new Gleam()),
            }
        );

    protected override void OnEnable()
    {
        // The bar slides away instead of being hidden, so being enabled is not news enough.
        Listen(GameSignal.Battle.OnEndBattle, Refresh);
        Listen(GameSignal.UI.OnCheckUnlockFeature, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        fightEffectBtn.Enabled = SOBossDuel.Ins.IsUnlocked;
        noti.SetActive(SOBossDuel.Ins.CanFight);
    }
}
