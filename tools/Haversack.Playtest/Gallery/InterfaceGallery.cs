/*
 * Lists stills and films of what is common to the screens: tabs, toasts, notices, payouts,
 * transitions and rarity frames. Film launches a game, lets it settle and starts one motion, which
 * then runs while eight frames are taken. SamplePopup stands in for a real popup where a motion
 * needs one beneath it.
 */
namespace Haversack.Playtesting;

/// <summary>What all screens share: the bars, the overlays and their motions.</summary>
internal sealed class InterfaceGallery : IGallery
{
    /// <summary>
    /// The strip with the tab bar, 300 high and ending at 1920.
    /// </summary>
    private static readonly Rect Bottom = new(0, 1620, Camera.DesignWidth, 300);

    public IEnumerable<Shot> Shots() =>
        [
            Shot.Of("ui/locked-tab", Profiles.AtChapter(2), game => game.Tap("tab-duel")),
            Shot.Of("ui/coin-toast", Profiles.Rich, _ => Toast.ShowCoin("1005")),
            Shot.Of("ui/spinner", Profiles.Rich, _ => Loading.Open()),
            Shot.Of("ui/notifications", Profiles.Rich, Notify),
            Film("ui/tab-switch", game => game.Tap("tab-shop"), 0.04f, Bottom),
            Film("ui/toast", _ => Toast.Show("Not enough Gem!!!"), 0.04f, new Rect(0, 810, Camera.DesignWidth, 400)),
            Film("ui/popup-opening", _ => SamplePopup.OpenViewAsync(), 0.05f),
            Film("ui/payout", PayFromPopup, 0.15f),
            Film("ui/tab-highlight", HighlightTab, 0.12f, Bottom),
            Film("ui/flash", _ => UITestScreen.OpenViewAsync(isUseTransition: true), 0.07f),
            Film("ui/doors", _ => LoadingScreen.Ins.Open().StartShowShortTime(), 0.23f),
            Shot.Bare("ui/weapon-shimmer", Shimmer),
            Shot.Sheet("ui/rarities", Rarities()),
        ];

    private static Shot Film(string name, Action<Playtest> begin, float secondsApart, Rect? crop = null) =>
        Shot.Film(
            name,
            () =>
            {
                var game = Playtest.Launch(Profiles.AtChapter(3));
                // Lets the launch's own motions end before the filmed one begins. No wait follows
                // begin, so the first frame is close to the start of the motion.
                game.Wait(1);
                begin(game);
                return game;
            },
            frames: 8,
            secondsApart,
            crop
        );

    /// <summary>
    /// Gives twelve names, the six variants of the tile and then those of the medallion, such as
    /// frames/tile@rare.
    /// </summary>
    private static IEnumerable<string> Rarities() =>
        from frame in (string[])["tile", "medallion"]
        from variant in (string[])["", "@uncommon", "@rare", "@epic", "@legend", "@empty"]
        select $"frames/{frame}{variant}";

    private static void Shimmer(Playtest game)
    {
        // Relies on the rarities from UnCommon to Legend having consecutive values. With values 1
        // to 4 the swords stand at -3, -1, 1 and 3, evenly spaced about the middle.
        for (var rarity = RarityType.UnCommon; rarity <= RarityType.Legend; rarity++)
        {
            var weapon = Stage.Current.Add(Kit.Picture("icons/sword").Offset(2 * (int)rarity - 5, 0));
            SpriteLoaders.Ins.OutLineRarity(rarity)!.Instantiate(weapon).Init(weapon);
        }
        game.Wait(1);
    }

    private static void Notify(Playtest game)
    {
        // Both notices are raised before any time passes, so the bar has to deal with two at once.
        NotifyBar.ShowNotify(new NotifyInfo("icons/trophy", "Chapter 3 cleared"));
        NotifyBar.ShowNotify(new NotifyInfo("icons/gift", "A reward is waiting for you"));
        game.Wait(0.5f);
    }

    private static void PayFromPopup(Playtest game)
    {
        SamplePopup.OpenViewAsync();
        // The popup gets half a second to open before the rewards fly over it.
        game.Wait(0.5f);
        Payout.Gold(500, Vector2.Zero, "gallery");
        Payout.Gems(40, Vector2.Zero, "gallery");
        Payout.Deliver("icons/key-golden", DestinationType.TreasureBtnView, 3, Vector2.Zero);
        // All three payouts start together, and the film begins 0.15 seconds into their flight.
        game.Wait(0.15f);
    }

    private static void HighlightTab(Playtest game)
    {
        SamplePopup.OpenViewAsync();
        // The popup is up before the tab is lifted, so the film shows the highlight over an open
        // popup.
        game.Wait(0.5f);
        Payout.Lift(DestinationType.HeroBtnTab);
        GameSignal.UI.OnMakeHighLight.Dispatch();
    }

    /// <summary>
    /// Has no behaviour of its own, so the films depend only on what popups share.
    /// </summary>
    private sealed class SamplePopup : UIPopup<SamplePopup>
    {
        private static SamplePopup Build() =>
            Kit.Popup(
                "Reward",
                Kit.Column(Kit.Showcase(Kit.Icon("icons/gift", 320)), Kit.Button("claim", "Claim", Hue.Green)),
                new SamplePopup()
            );
    }
}
