/*
 * Launches one game with its loading scene left in, then opens the tabs, the home popups and, once
 * a battle has begun, the battle popups, one after another. Each opening is started by Tap or
 * Open, timed by Watch through FrameMeter.Frame, and printed by Row. The order matters: whatever
 * an earlier entry has loaded or built is already there for the later ones, so moving an entry can
 * change its figures. The rows are yielded lazily, so the game moves on only as the caller asks
 * for the next row, and it is disposed when the enumeration ends.
 */
namespace Haversack.Playtesting;

/// <summary>The longest frame while each tab and popup opens for the first time, after a launch that was drawn.</summary>
internal sealed class FirstOpenings : IBenchmark
{
    private const int FramesToOpen = 30;
    private const int FramesToClose = 40;
    private static readonly string[] Tabs = ["shop", "equipment", "heroes", "library", "collection", "duel"];
    private static readonly Action Nothing = () => { };

    public string Name => "openings";
    public string Heading => "first opening              longest ms  median ms";

    /// <summary>
    /// Hero and Weapon are looked up inside the fill callbacks, so they are read from the running
    /// game and not when this class is first touched.
    /// </summary>
    private static HeroData Hero => AllHeroData.Ins.CurrentHeroData;
    private static DataItemWeapon Weapon => DataAllWeapon.Ins[TypeWeapon.Bomb];

    public IEnumerable<FormattableString> Measure(FrameMeter meter)
    {
        // The draws put equipment into the profile, and DetailEquipmentPopup needs that, since it
        // shows the first item owned.
        var profile = Profiles.Rich.WithDraws(60, ChestType.SilverChest);
        using var game = new Playtest(new PlaytestOptions { Profile = profile, SkipsLoading = false });
        // Each pass plays and draws a frame, which is what moves the loading along. Its times are
        // dropped, as are those of the settling frames after it, so that the end of loading is not
        // charged to the first tab.
        while (game.Read(() => game.Run.Stage.FindAll<LoadingScene>().Any()))
            meter.Frame(game);
        Watch(game, meter, FramesToClose);

        foreach (var tab in Tabs)
        {
            yield return Tap($"tab-{tab}");
            // Going back happens after the row is made, so its cost stays out of this tab's
            // figures.
            game.TapIfOffered("back");
        }
        foreach (var popup in HomePopups())
            yield return Open(popup);
        yield return Tap("begin-battle");
        // Entering battle gets 30 frames in its own row and then 120 more that are not reported,
        // so that the first battle popup does not share its frames with the start of the fight.
        Watch(game, meter, 3 * FramesToClose);
        foreach (var popup in BattlePopups())
            yield return Open(popup);

        FormattableString Tap(string button)
        {
            // The pointer is let go without a step in between, so the release is first seen by the
            // frames that Watch times, and the work it sets off is counted.
            game.Press(button);
            game.Pointer = game.Pointer with { IsDown = false };
            return Row(button, Watch(game, meter, FramesToOpen));
        }

        FormattableString Open(Opening popup)
        {
            game.Do(popup.Open);
            // The samples are taken before the popup is closed. The 40 closing frames are played
            // only to clear the screen for the next popup, and their times are dropped.
            var frames = Watch(game, meter, FramesToOpen);
            game.Do(() =>
            {
                // A popup may have changed the time scale, and a value left over from it would
                // alter the closing frames and the next opening.
                Time.Scale = 1;
                UIPopup.CloseAllPopup();
            });
            Watch(game, meter, FramesToClose);
            return Row(popup.Name, frames);
        }
    }

    /// <summary>
    /// The 100th percentile is the last of the sorted samples, so one slow frame among 30 shows in
    /// full there while the median hardly moves.
    /// </summary>
    private static FormattableString Row(string name, Samples frames) =>
        $"{name, -27}{frames.Percentile(100), 10:0.0}{frames.Median, 11:0.0}";

    /// <summary>
    /// Uses single frames and not FrameMeter.Measure, whose warm-up would swallow the very first
    /// frames that this benchmark is after.
    /// </summary>
    private static Samples Watch(Playtest game, FrameMeter meter, int count)
    {
        var frames = new Samples(count);
        for (var i = 0; i < count; i++)
            frames.Add(meter.Frame(game));
        return frames;
    }

    private static Opening[] HomePopups() =>
        [
            Popup<SettingPopup>(popup => popup.ShowViews()),
            Popup<StatPopup>(popup => popup.Init()),
            Popup<SelectMapPopup>(popup => popup.Init(3)),
            Popup<DailyPopup>(popup => popup.Init(isAutoOpen: false)),
            Popup<OnlineRewardPopup>(),
            Popup<DailyQuestPopup>(popup => popup.Init()),
            Popup<BattlePassPopup>(popup => popup.Init()),
            Popup<RewardBattlePassPopup>(popup => popup.InitClaimAll([])),
            Popup<PickerWheelPopup>(popup => popup.Init()),
            Popup<BlessingPopup>(),
            Popup<VipInfoPopup>(),
            Popup<RankingRewardPopup>(popup => popup.Init()),
            Popup<EndOfFightBossPopup>(popup => popup.InitRewardRanking([])),
            Popup<ShopGemPopup>(popup => popup.Init()),
            Popup<StarterPackPopup>(popup => popup.Init()),
            Popup<LiveOpsPopup>(popup => popup.Init(default, isByClick: true)),
            Popup<RemoveAdsPopup>(popup => popup.Init(null)),
            Popup<X2SpeedPopup>(popup => popup.InitWhenShowAds(null, null)),
            Popup<PopupRateEquipment>(popup => popup.Init()),
            Popup<DetailEquipmentPopup>(popup => popup.Init(EquipmentData.Ins.PlayerEquipmentInfo.equipmentsHad[0])),
            Popup<GachaResultPopup>(popup => popup.ShowViews(EquipmentData.Ins.ResultGachaStone(10))),
            Popup<ResetHeroPopup>(popup => popup.Init(Hero)),
            Popup<UnlockNewCharPopup>(popup => popup.Init(null)),
            Popup<CollectWeaponPopup>(popup => popup.InitWithWeapon(Weapon.model[0], null)),
            Popup<DetailInfoWeaponPopup>(popup => popup.Init(Weapon, 1)),
            Popup<NotEnoughCoinPopup>(popup => popup.InitGold(1000, Nothing, "")),
            Popup<RateUsPopup>(popup => popup.Init(Nothing, null)),
            Popup<ForceUpdatePopup>(),
            Popup<NoInternetPopup>(),
            Popup<AdBreakPopup>(),
        ];

    private static Opening[] BattlePopups() =>
        [
            Popup<HowToPlayPopup>(popup => popup.Init()),
            Popup<SettingBattlePopup>(popup => popup.ShowViews()),
            Popup<PausePopup>(),
            Popup<BuyPopup>(popup => popup.Init(Nothing)),
            Popup<BuffPopup>(popup => popup.Init(Nothing)),
            Popup<AirDropPopup>(),
            Popup<RevivePopup>(popup => popup.Init(1, Nothing)),
            Popup<FirstWinPopup>(popup => popup.Init(Nothing)),
            Popup<EndGamePopup>(popup => popup.Init(true, null)),
        ];

    /// <summary>
    /// Wraps the typed call in a plain action, so that popups of different types fit in one array.
    /// Nothing opens until that action is run.
    /// </summary>
    private static Opening Popup<T>(Action<T>? fill = null)
        where T : UIPopup<T> => new(typeof(T).Name, () => UIPopup<T>.OpenViewAsync(fill));

    private sealed record Opening(string Name, Action Open);
}
