/*
 * Shows one reward of one track and claims it when pressed. Init binds the cell to an item, and
 * StatusView draws the picture, amount and marks from the item's status at the current level. A
 * press claims only in the CanClaim state, then redraws this cell and signals the claim so that
 * the red dots are checked again.
 */
namespace Haversack.Game.Events;

/// <summary>One reward cell of the pass.</summary>
public sealed class ItemRewardBattlePass : Component
{
    private const float Size = 164;

    public required ItemCell cell;
    public required Node lockIcon;
    public required Node effect;
    public required Node collected;
    public required Button myBtn;

    /// <summary>
    /// Unset until Init, which must run before the cell is drawn or pressed.
    /// </summary>
    private SOBattlePassItem _soBattlePassItem = null!;

    /// <summary>
    /// Worked out on each read, so a claim or a new level shows without anything to reset.
    /// </summary>
    private StatusRewardBattlePass Status => _soBattlePassItem.Status(SOBattlePassData.Ins.CurrentLevel);

    public static ItemRewardBattlePass Build(BattlePassRank rank)
    {
        var look = Kit.Layer(
            Kit.Rays(270, Hue.Yellow.Gloss).As(out var rays),
            Kit.Cell(Size).As(out var cell),
            Kit.Stamp("icons/check").As(out var tick),
            Kit.Icon("icons/lock", 56).Floating(Anchor.TopRight, 12, 14).As(out var padlock)
        );
        var button = Kit.Pressable(rank.ToString().ToLowerInvariant(), look).Sized(Size);
        return button.Node.Add(
            new ItemRewardBattlePass
            {
                cell = cell,
                lockIcon = padlock.Node,
                effect = rays.Node,
                collected = tick.Node,
                myBtn = button,
            }
        );
    }

    public void Init(SOBattlePassItem item)
    {
        _soBattlePassItem = item;
        StatusView();
    }

    protected override void Awake() => myBtn.Clicked += OnBtn;

    private void StatusView()
    {
        // The status is read once, so the hue and the marks agree.
        var (item, status) = (_soBattlePassItem, Status);
        // Used only for rewards that are not equipment; equipment keeps its rarity's hue whatever
        // the status.
        var plainHue = status == StatusRewardBattlePass.CanClaim ? Hue.Dusk : Hue.Night;
        cell.Show(
            SOBattlePassData.Ins.GetSpriteReward(item.typeReward),
            $"{item.amount}",
            item.IsEquipment ? Hue.Of(item.rarityEquipment) : plainHue
        );
        // Each mark belongs to a single status, so no two show together.
        effect.Show(status == StatusRewardBattlePass.CanClaim);
        lockIcon.Show(status == StatusRewardBattlePass.CanNotClaim);
        collected.Show(status == StatusRewardBattlePass.Claimed);
    }

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // Checked again at the press, since the level may have changed after the cell was drawn.
        if (Status != StatusRewardBattlePass.CanClaim)
        {
            Toast.Show(
                Status == StatusRewardBattlePass.Claimed ? "Reward already claimed!" : "Milestone not reached yet!"
            );
            return;
        }
        // The claim comes first, because both the redraw and the signal's listeners read the
        // status it changes. The level stays as it is, so this sends the claim signal alone and
        // the home button's bar does not animate.
        _soBattlePassItem.Claim(Node.WorldPosition);
        StatusView();
        GameSignal.UI.OnClaimRewardBattlePass.Dispatch(_soBattlePassItem.rank);
    }
}
