namespace Haversack.Game.Progression;

/// <summary>The convert panel, which breaks one item down into stones of its type.</summary>
public sealed class CovertViews : Component
{
    private const float TileSize = 270;

    public required ItemEquipmentOnConvertFuse itemConvert;
    public required EquipmentTile iconStoneResult;
    public required Label amountResultText;
    public required CustomSelectButton myConvertBtn;
    public required CustomSelectViews viewsResult;

    public static CovertViews Build()
    {
        var unknown = ItemEquipmentOnConvertFuse.Vacancy("icons/stone", TileSize);
        var stones = EquipmentTile
            .Build(TileSize)
            .Holding(Kit.Text("", 72).Tinted(Theme.Good).Floating(Anchor.Bottom, y: 10).As(out var amount));
        var rays = Kit.Rays(520);
        var bench = Kit.Column(
            30,
            Kit.Row(
                50,
                ItemEquipmentOnConvertFuse.Build(TileSize).As(out var input),
                Kit.Icon("icons/arrow-right", 110).Tinted(Theme.Gold).With(new Sway { Pulse = 0.08f, Period = 1 }),
                Kit.Layer(rays, unknown, stones)
            ),
            Kit.Icon("props/anvil", 220).Wide(320),
            Kit.Pill(Kit.Text("Break spare gear into upgrade stones", 38))
        );
        var convert = Kit.Button("convert", "Convert", Hue.Green).Wide(520).Margin(right: 132);
        return ConvertAndFuseViews
            .Site("Convert", Hue.Blue, bench, convert)
            .Add(
                new CovertViews
                {
                    itemConvert = input,
                    iconStoneResult = stones,
                    amountResultText = amount,
                    myConvertBtn = convert.GreyUnlessSelected(),
                    viewsResult = bench.Switched(new ChangeActiveGameObject([stones, rays], [unknown])),
                }
            );
    }

    public void Init(EquipmentModel? item)
    {
        Hold(item);
        if (item is not null)
            this.Wait2NewFrame(() => GameSignal.UI.OnConvertByPopup.Dispatch(item.id));
    }

    protected override void Awake() => myConvertBtn.onClick += OnConvertBtn;

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnConvertOrFuse, item => Hold(itemConvert.Item ?? item));
        Listen(GameSignal.UI.OnUnSelectConvertFuse, _ => Hold(null));
    }

    private void Hold(EquipmentModel? item)
    {
        var isFilled = item is not null;
        ConvertFuseSelection.Current.IsHadEnoughOnConvertOrFuse = isFilled;
        myConvertBtn.IsSelect = viewsResult.IsSelect = isFilled;
        itemConvert.Init(item);
        if (item is null)
            return;
        iconStoneResult.ShowStone(item.equipmentType);
        amountResultText.Text = $"+{EquipmentData.Ins.GetAmountStoneConvert(item.rarityType)}";
    }

    private void OnConvertBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (itemConvert.Item is not { } item)
            return;
        EquipmentData.Ins.Convert(item);
        GameSignal.UI.OnUnConvertFuseEquipment.Dispatch();
        Init(null);
    }
}
