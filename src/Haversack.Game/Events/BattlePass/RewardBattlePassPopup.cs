/*
 * Shows the RewardTotal lines of a claim that has already been paid, so nothing is granted here
 * and both buttons merely close the popup. Build makes an empty grid, and InitClaimAll fills it
 * with cells taken from two templates, one for plain amounts and one for pieces of equipment.
 */
namespace Haversack.Game.Events;

/// <summary>Lists what claiming a whole track has paid.</summary>
public sealed class RewardBattlePassPopup : UIPopup<RewardBattlePassPopup>
{
    private const float CellSize = 148;

    private static readonly Template<ItemCell> AmountLine = new("line", () => Kit.Cell(CellSize));
    private static readonly Template<EquipmentTile> EquipmentLine = new("line", () => EquipmentTile.Build(CellSize));

    public required Node contentHolder;
    public required Button myBtn;
    public required Button closeBtn;

    public override int priority => PopupPriority.Nested;

    private static RewardBattlePassPopup Build()
    {
        var frame = Kit.Frame(
            "Reward",
            Kit.Well(
                    new Grid(columns: 5, gap: 16) { CentersLastRow = true }
                        .OnNode()
                        .As(out var lines)
                )
                .StretchedX(),
            Kit.Button("ok", "Claim", Hue.Green).As(out var claim)
        );
        return Kit.Popup(
            frame,
            new RewardBattlePassPopup
            {
                contentHolder = lines.Node,
                myBtn = claim,
                closeBtn = frame.CloseButton,
            },
            Dismiss.Custom
        );
    }

    public void InitClaimAll(List<RewardTotal> lines)
    {
        GameSignal.Currency.OnFlashUpdate.Dispatch();
        // Returns the cells of an earlier showing before new ones are spawned; otherwise the old
        // rewards would stay in the list beside the new ones.
        QXPool.DeSpawnAll(AmountLine);
        QXPool.DeSpawnAll(EquipmentLine);
        foreach (var line in lines)
        {
            // A line with an item gets an equipment tile; the others have null there and show
            // their picture and amount.
            if (line.equipment is { } item)
                QXPool.Spawn(EquipmentLine, contentHolder).ShowItem(item);
            else
                QXPool.Spawn(AmountLine, contentHolder).Show(line.model, $"{line.amount}");
        }
    }

    protected override void Awake()
    {
        myBtn.Clicked += OnBtn;
        closeBtn.Clicked += OnBtn;
    }

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
