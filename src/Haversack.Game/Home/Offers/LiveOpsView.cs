/*
 * Draws one pack and carries out its purchase. A press of the button goes to LiveOpsData.BuyPack,
 * which grants the rewards and calls OnBuySuccess; that plays the effects, sends the signal and
 * finally runs the callback given to Init.
 */
namespace Haversack.Game.Home;

/// <summary>One boost pack's panel.</summary>
public sealed class LiveOpsView : Component
{
    private const int FlyingStatIcons = 10;

    public required Button myBtn;
    public required LiveOpsPackInfo pack;

    private Action? _actionOnBuySuccess;

    public static LiveOpsView Build(LiveOpsPackInfo pack) =>
        Kit.Card(
                Hue.Dusk,
                Kit.Column(
                        Kit.Row(
                            Kit.Showcase(Kit.Icon(pack.icon, 320), 400),
                            Kit.Column(
                                    14,
                                    Kit.Text(pack.title, 60).Tinted(Theme.Gold),
                                    Kit.Paragraph(pack.description, 40),
                                    ShopKit.Bonus(pack.rewardCountGem, pack.rewardCountGold)
                                )
                                .Growing()
                        ),
                        Kit.Button("buy", "Get It Free").Wide(520).As(out var buy)
                    )
                    .StretchedX()
            )
            .Padded(32, 32, 32, 42)
            .Named(pack.liveOpsType.ToString())
            .Node.Add(new LiveOpsView { myBtn = buy, pack = pack });

    public void Init(Action actionOnBuySuccess) => _actionOnBuySuccess = actionOnBuySuccess;

    /// <summary>
    /// BuyPack ignores a pack that is already owned, so a second press brings no second
    /// celebration.
    /// </summary>
    protected override void Awake() => myBtn.Clicked += () => LiveOpsData.Ins.BuyPack(pack, OnBuySuccess);

    private void OnBuySuccess()
    {
        ShopKit.Celebrate(myBtn, SpawnItemType.Gem, SpawnItemType.Gold);
        // Must go out before the callback closes the popup. LiveOpsController answers this signal
        // by looking for an offer to open, and holds back only while it finds this popup open.
        GameSignal.UI.OnBuySuccessLiveOps.Dispatch();
        if (pack.statInfoType != StatInfoType.None)
        {
            // Looked up only for a pack with a stat, since None marks one that has no icon to
            // send.
            var icon = StatNameData.Ins[pack.statInfoType].iconStat;
            ItemMoveToDestinationSpawner.SpawnCountItemsSetModel(
                icon,
                DestinationType.StatPoint,
                FlyingStatIcons,
                myBtn.Node.WorldPosition
            );
        }
        _actionOnBuySuccess?.Invoke();
    }
}
