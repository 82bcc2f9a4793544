/*
 * Draws one wedge of the wheel, with either a weapon or an amount of currency, and collects the
 * prize when the spin stops on it. Init gives the piece its content and its id. When a spin ends
 * the signal reaches the enabled pieces, and the one whose id matches hands the prize to
 * PickerWheelData and then announces it. Between those moments LateUpdate keeps the label upright.
 */
namespace Haversack.Game.Events;

/// <summary>Shows one piece of the wheel, and pays it when a spin ends there.</summary>
public sealed class PickerItemView : Component
{
    public required Node rewardCurrency;
    public required Sprite iconReward;
    public required Label amountReward;
    public required Node rewardWeapon;
    public required Sprite iconWeapon;
    public required Label nameWeapon;
    public required Sprite rareWedge;

    /// <summary>What the piece shows, kept level while the wedge under it turns.</summary>
    public required Node label;

    private int _id;

    /// <summary>The piece at the top of the wheel; turning it about its middle carries it round.</summary>
    public static PickerItemView Build()
    {
        var currency = Kit.Column(0, Kit.Icon(null, 128).As(out var icon), Kit.Text("", 46).As(out var amount));
        var weapon = Kit.Column(0, Kit.Icon(null).Sized(180, 128).As(out var model), Kit.Text("", 32).As(out var name));
        name.Wide(160);
        var label = Kit.Layer(currency, weapon.Offset(0, 10)).Named("label");
        // The label sits 262 from the piece's middle, so turning the piece moves it along a
        // circle, while the wedge picture turns in place.
        return Kit.Layer(Kit.Picture("wheel/rare-wedge").As(out var wedge), label.Offset(0, 262))
            .Named("piece")
            .Add(
                new PickerItemView
                {
                    rewardCurrency = currency.Node,
                    iconReward = icon,
                    amountReward = amount,
                    rewardWeapon = weapon.Node,
                    iconWeapon = model,
                    nameWeapon = name,
                    rareWedge = wedge,
                    label = label,
                }
            );
    }

    public void Init(PickerWheelRewardInfo piece, int id, int loopIndex)
    {
        // Ids must differ between pieces, since two with the same id would both collect the same
        // spin.
        _id = id;
        var isWeapon = piece.type == RewardPickerWheelType.Weapon;
        rareWedge.Show(piece.IsRare);
        rewardWeapon.Show(isWeapon);
        rewardCurrency.Show(!isWeapon);
        if (isWeapon)
        {
            // Takes the last model in the weapon's list.
            iconWeapon.Picture = DataAllWeapon.Ins[piece.typeWeapon].model[^1];
            nameWeapon.Text = DataAllWeapon.Ins[piece.typeWeapon].myName;
            return;
        }
        var isCrystal = piece.type == RewardPickerWheelType.SoulCrystal;
        iconReward.Picture = piece.icon;
        // Soul crystals vary with the loop index, so a piece needs Init again when the loop
        // changes, or its label would no longer match the prize. Other currencies show their fixed
        // count.
        amountReward.Text = $"x{(isCrystal ? piece.GetRewardCountSoulCrystal(loopIndex) : piece.rewardCount)}";
    }

    protected override void OnEnable() => Listen(GameSignal.LuckySpin.OnEndSpin, CollectReward);

    // Text on the lower half of a turned wheel would read upside down.
    protected override void LateUpdate()
    {
        // Adds up the rotation of this node and its ancestors, then turns the label back by the
        // sum: a piece at 90 on a wheel at 45 gives the label -135.
        var turned = 0f;
        for (var above = Node; above is not null; above = above.Parent)
            turned += above.Rotation;
        label.Rotation = -turned;
    }

    private void CollectReward(PickerWheelRewardInfo piece, int id, int loopIndex)
    {
        if (id != _id)
            return;
        AudioManager.Ins.PlayAudio(AudioType.SFX_COLLECT_SPIN);
        // Pays from the signal's piece and loop index, not from what Init last showed.
        PickerWheelData.Ins.Collect(piece, iconReward.Node.WorldPosition, loopIndex);
        // Sent after the prize is collected, so listeners find it already handed over to
        // PickerWheelData.
        GameSignal.LuckySpin.OnCollectSpecialSpin.Dispatch(piece);
    }
}
