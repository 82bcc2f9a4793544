namespace Haversack.Game.Tests.Services;

/// <summary>
/// The day's draws by advertisement run out, and a tap on the spent button draws nothing: also when the offer to
/// remove advertisements comes between the taps, which the fourth rewarded request of a run brings.
/// </summary>
public sealed class DailyAdLimitTests
{
    private const int RequestThatOffersRemoval = 4;
    private const string Continue = "RemoveAdsPopup/continue";
    private const string Decline = "RemoveAdsPopup/close";

    /// <summary>Seconds for an advertisement and a whole turn of the wheel.</summary>
    private const float LongestDraw = 15;

    private int prizes;

    /// <summary>The button, how it is reached, the day's uses and how many of them are advertisements, and what is drawn.</summary>
    private sealed record Shelf(string Button, string Opener, int Uses, int ByAds, Func<int> Drawn);

    private Shelf ShelfOf(string name) =>
        name switch
        {
            "stones" => new(
                "free-stones",
                "tab-shop",
                ExchangeShopData.Ins.maxAdsByDay,
                ExchangeShopData.Ins.maxAdsByDay,
                () => EquipmentTypes.All.Sum(EquipmentData.Ins.GetAmountStone) / StoneGachaViews.SmallDraw
            ),
            "gems" => new(
                "free-gems",
                "tab-shop",
                1 + GemShopData.Ins.maxAdsByDay,
                GemShopData.Ins.maxAdsByDay,
                () =>
                    (int)PlayerModel.PlayerGem.Value.ToFloat()
                    / GemShopData.Ins.packInfos.Single(p => p.isByAds).rewardCount
            ),
            "wheel" => new(
                "PickerWheelPopup/spin",
                "wheel",
                2 * PickerWheelData.MAX_SPIN_TURN,
                PickerWheelData.MAX_SPIN_TURN,
                () => prizes
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
        };

    [Theory]
    [InlineData("stones", false, false)]
    [InlineData("stones", true, false)]
    [InlineData("stones", true, true)]
    [InlineData("gems", false, false)]
    [InlineData("gems", true, true)]
    [InlineData("wheel", false, false)]
    [InlineData("wheel", true, true)]
    public void ASpentButtonDrawsNothingMore(string name, bool offerBeforeTheLast, bool declinesTheOffer)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(5).With(PlayerCurrencyType.Gem, 0));
        var shelf = game.Read(() => ShelfOf(name));
        var before = RequestThatOffersRemoval - shelf.ByAds - (offerBeforeTheLast ? 0 : 1);
        // Advertisements watched elsewhere in this run bring the offer to the tap before the day's last draw, or to
        // the tap on the spent button.
        game.Until(AdsManager.Ins.IsRewardedVideoAvailable);
        for (var request = 0; request < before; request++)
        {
            game.Do(() => AdsManager.Ins.ShowRewardedVideo(_ => { }, "gem"));
            game.Wait(5);
        }
        Open(game, shelf);

        for (var use = 1; use <= shelf.Uses; use++)
            Use(game, shelf, declinesTheOffer);
        Assert.Equal(shelf.Uses, game.Read(shelf.Drawn));
        Use(game, shelf, declinesTheOffer);
        Assert.Equal((shelf.Uses, false), (game.Read(shelf.Drawn), LooksOffered(game, shelf)));

        game.Restart();
        Open(game, shelf);
        Use(game, shelf, declinesTheOffer);
        Assert.Equal(shelf.Uses, game.Read(shelf.Drawn));
    }

    private static bool LooksOffered(Playtest game, Shelf shelf)
    {
        var button = game.Find(shelf.Button);
        return game.Read(() => button.Get<CustomSelectButton>()!.IsSelect);
    }

    private void Open(Playtest game, Shelf shelf)
    {
        game.Do(() => GameSignal.LuckySpin.OnCollectSpecialSpin.AddListener(_ => prizes++));
        game.Tap(shelf.Opener);
        game.Wait(1.5f);
    }

    /// <summary>
    /// Taps, answers the offer to remove advertisements if it comes (a declined offer drops the request, so the player
    /// taps again), and puts away what is revealed.
    /// </summary>
    private static void Use(Playtest game, Shelf shelf, bool declinesTheOffer)
    {
        var drawn = game.Read(shelf.Drawn);
        game.Tap(shelf.Button);
        if (game.TryUntil(() => game.CanTap(Continue), 2))
        {
            game.Tap(declinesTheOffer ? Decline : Continue);
            if (declinesTheOffer)
            {
                game.UntilGone("RemoveAdsPopup");
                game.Tap(shelf.Button);
            }
        }
        game.TryUntil(() => shelf.Drawn() > drawn, LongestDraw);
        game.Wait(1);
        if (game.Sees("GachaResultPopup"))
            game.CloseGachaResult();
        if (game.Sees("CollectWeaponPopup"))
            game.CloseReveal();
    }
}
