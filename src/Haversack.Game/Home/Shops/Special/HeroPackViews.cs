/*
 * Draws a hero pack's banner and keeps one of three stacked states in view: the buy button, the
 * owned pill or the chapter lock. Build lays out the nodes and hands them to the component, Awake
 * wires the button, and OnEnable reads the pack's state through Init. A tap goes to
 * SpecialShopData.BuyPack, which pays out and then calls OnBuySuccess, where Init runs again to
 * swap the button for the pill.
 */
namespace Haversack.Game.Home;

/// <summary>One hero pack's banner.</summary>
public sealed class HeroPackViews : Component
{
    public required SpecialShopPackInfo pack;
    public required Button myBtn;
    public required Node boughtObj;
    public required Node lockObj;

    public static HeroPackViews Build(SpecialShopPackInfo pack)
    {
        // OfType drops any lookup that gives null, so the banner shows just the heroes that have
        // data. The list is made at once because its count sizes the figures below: 330 for a lone
        // hero, 250 each for two or more.
        var heroes = pack.idHero.Select(AllHeroData.Ins.GetHeroDataById).OfType<HeroData>().ToList();
        var figures = heroes.Select(hero =>
            new Rig(hero.heroUI, loop: "idle").OnNode().Sized(heroes.Count > 1 ? 250 : 330)
        );
        var state = Kit.Layer(
            Kit.Button("buy", "Get It Free").Sized(400, 108).As(out var buy),
            ShopKit.Owned().As(out var owned),
            Kit.Pill(Kit.Row(10, Kit.Icon("icons/lock", 56), Kit.Text($"Pass chapter {pack.levelUnlockPack}")))
                .Tall(84)
                .As(out var locked)
        );
        return Kit.Card(
                HueOf(pack.specialShopPackType),
                Kit.Row(
                    8,
                    Kit.Layer(Kit.Rays(420), Kit.Row(-70, [.. figures])).Wide(440),
                    Kit.Column(
                            10,
                            Kit.Text(pack.title, 60),
                            Kit.Text(string.Join(" & ", heroes.Select(hero => hero.nameHero)), 40)
                                .Tinted(Hue.Yellow.Gloss),
                            Contents(pack, 124),
                            state.Tall(116)
                        )
                        .Growing()
                )
            )
            .Named(pack.specialShopPackType.ToString())
            .StretchedX()
            .Node.Add(
                new HeroPackViews
                {
                    pack = pack,
                    myBtn = buy,
                    boughtObj = owned.Node,
                    lockObj = locked.Node,
                }
            );
    }

    /// <summary>What comes with the pack's heroes.</summary>
    public static Stack Contents(SpecialShopPackInfo pack, float size)
    {
        var row = ShopKit.Bonus(pack.rewardCountGem, pack.rewardCountGold, size);
        return pack.RemovesAdBreaks ? row.Holding(Kit.Cell(size, Hue.Night).Show("icons/no-ads")) : row;
    }

    protected override void Awake() => myBtn.Clicked += OnBtn;

    protected override void OnEnable() => Init();

    private static Hue HueOf(SpecialShopPackType type) =>
        type switch
        {
            SpecialShopPackType.ShadowPack => Hue.Blue,
            SpecialShopPackType.DarkBatPack => Hue.Green,
            SpecialShopPackType.SpecialPack => Hue.Purple,
            _ => Hue.Orange,
        };

    private void Init()
    {
        // Bought wins over the chapter, so just one state shows. With levelUnlockPack 3 and the
        // pack not bought, chapter 2 shows the lock and chapter 3 the button.
        boughtObj.Show(pack.IsBought);
        myBtn.Show(!pack.IsBought && pack.IsUnlock);
        lockObj.Show(!pack.IsBought && !pack.IsUnlock);
    }

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        SpecialShopData.Ins.BuyPack(pack, OnBuySuccess);
    }

    private void OnBuySuccess()
    {
        ShopKit.Celebrate(myBtn, SpawnItemType.Gold, SpawnItemType.Gem);
        // BuyPack marks the pack as bought before it calls back, so this pass finds IsBought true.
        Init();
        GameSignal.UI.OnCheckNotify.Dispatch();
        // BuyPack has already gone through the pack's heroes to unlock them, and
        // SpecialShopData.Validate checks that the starter pack holds this one.
        if (pack.specialShopPackType == SpecialShopPackType.StarterPack)
            AllHeroData.Ins.SelectHero(AllHeroData.StarterPackHero);
    }
}
