namespace Haversack.Game.Progression;

/// <summary>What a fuse would make, and what it still needs.</summary>
public sealed class FuseCaption : Component
{
    private const float ScaleTime = 0.2f;

    public required Label nameEquipment;
    public required Label stateViewEquipment;
    public required Label requiresTxt;
    public required Node requiresObj;
    public required Node invitation;

    public static FuseCaption Build(Label requires, Node requiresObj) =>
        Kit.Plate(Theme.Darkest.WithAlpha(0.8f))
            .Holding(
                Kit.Column(14, Kit.Paragraph("", 46).As(out var name), Kit.Paragraph("", 40).As(out var stat)),
                Kit.Paragraph("Pick three of a kind to forge a rarer one").Tinted(Theme.Muted).As(out var invitation)
            )
            .Padded(Theme.Gap)
            .Sized(540, 290)
            .Node.Add(
                new FuseCaption
                {
                    nameEquipment = name,
                    stateViewEquipment = stat,
                    requiresTxt = requires,
                    requiresObj = requiresObj,
                    invitation = invitation.Node,
                }
            );

    public void SetTextView(EquipmentModel? item)
    {
        invitation.Show(item is null);
        requiresObj.KillTweens();
        requiresObj.TweenScale(item is null ? 0 : 1, ScaleTime);
        if (item is null)
        {
            nameEquipment.Text = stateViewEquipment.Text = "";
            return;
        }
        var (entry, rarity) = (item.GetItemData(), item.rarityType);
        var stat = StatNameData.Ins[entry.GetMainStat(rarity).statInfoType].urNameStat;
        var now = StringUtils.Percent(entry.GetCurrentValueAdd(rarity)).ToColor("#FFF63E");
        var fused = StringUtils.Percent(entry.GetCurrentValueAdd(rarity + 1)).ToColor("#74FE38");
        nameEquipment.Text = $"{SpriteLoaders.Ins.ColoredName(rarity + 1)}\n {entry.GetEquipmentName()}";
        stateViewEquipment.Text = $"{stat}:\n{now} -> {fused}";
        requiresTxt.Text = $"Requires: 2x {SpriteLoaders.Ins.ColoredName(rarity)} {entry.GetEquipmentName()}";
    }

    protected override void OnEnable() => requiresObj.Scaled(0).KillTweens();
}
