/*
 * Presents the starter pack with its hero and handles the purchase. Build puts the hero and the
 * contents into a frame, and Awake wires the two buttons. After a successful purchase the hero is
 * selected at once, while the signals and the closing follow a frame later.
 */
namespace Haversack.Game.Home;

public sealed class StarterPackPopup : UIPopup<StarterPackPopup>
{
    public required Button butBtn;
    public required Button closeBtn;

    private static SpecialShopPackInfo Pack => SpecialShopData.Ins.StarterPack;

    private static StarterPackPopup Build()
    {
        var hero = AllHeroData.Ins.AllHero[AllHeroData.StarterPackHero];
        var frame = Kit.Frame(
            Pack.title,
            Kit.Card(
                    Hue.Orange,
                    Kit.Rays(560),
                    new Rig(hero.heroUI, loop: "idle").OnNode().Sized(440).At(Anchor.Top, y: -10),
                    Kit.Text($"New hero: {hero.nameHero}", Theme.LargeText).At(Anchor.Bottom)
                )
                .StretchedX()
                .Tall(580),
            HeroPackViews.Contents(Pack, 180),
            Kit.Button("buy", "Get It Free").Sized(560, 140).As(out var buy)
        );
        // The frame is made first because its own close button is handed to the popup, which wires
        // it to ClosePopup to add the click sound.
        return Kit.Popup(frame, new StarterPackPopup { butBtn = buy, closeBtn = frame.CloseButton }, Dismiss.Custom);
    }

    public void Init() => AnalyticsUtils.LogEventsAPI("open_starter_pack");

    protected override void Awake()
    {
        butBtn.Clicked += BuyPack;
        closeBtn.Clicked += ClosePopup;
    }

    private void BuyPack()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        SpecialShopData.Ins.BuyPack(Pack, OnBuySuccess);
    }

    private void OnBuySuccess()
    {
        ShopKit.Celebrate(butBtn, SpawnItemType.Gold, SpawnItemType.Gem);
        AllHeroData.Ins.SelectHero(AllHeroData.StarterPackHero);
        // By this frame the purchase and hero selection are done. The first signal lets the home
        // button hide itself, and the second makes the red dots check again.
        this.WaitNewFrame(() =>
        {
            GameSignal.UI.OnBuyStarterPack.Dispatch();
            GameSignal.UI.OnCheckNotify.Dispatch();
            Close();
        });
    }

    private void ClosePopup()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
