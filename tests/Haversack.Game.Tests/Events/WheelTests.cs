/*
 * Plays the prize wheel: its daily spins, its lock while turning, the order of rare prizes, its
 * upright labels and the way to it from the calendar. Open launches a game with the wheel showing,
 * and Reopen restarts that game, with time away if wanted, so counts are read from the save.
 * Limits are tested through the spin button, whereas WinTheRarePiece calls the wheel directly to
 * choose where it lands.
 */
namespace Haversack.Game.Tests;

public sealed class WheelTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static PickerWheelData Wheel => PickerWheelData.Ins;
    private static (float Gold, float Gems) Purse =>
        (PlayerModel.PlayerGold.Value.ToFloat(), PlayerModel.PlayerGem.Value.ToFloat());

    [Fact]
    public void ADayHasTwoFreeSpinsAndTwoByAdvertisement_EachPayingThePieceUnderThePointer()
    {
        using var game = Open();
        // The free spins run out first, and then the same label counts those by advertisement.
        foreach (var (left, byAd) in new[] { ("2/2", false), ("1/2", false), ("2/2", true), ("1/2", true) })
        {
            Assert.Equal((left, byAd), (game.TextOf("spins-left"), game.Sees("spin/ad")));
            var (gold, gems) = Purse;
            var prize = game.SpinWheel();
            // Gives 0 for the currency that wasn't won, so the assert also proves that the other
            // balance stayed still.
            int Paid(RewardPickerWheelType type) => prize.type == type ? prize.rewardCount : 0;
            Assert.Equal((gold + Paid(RewardPickerWheelType.Gold), gems + Paid(RewardPickerWheelType.Gem)), Purse);
            // The pointer is at the top, so the piece whose icon stands highest is the one that
            // was won. Rare prizes are exempt from the picture check below.
            var top = game.Find<PickerWheel>().pickerItemViews.MaxBy(view => view.iconReward.Node.WorldPosition.Y)!;
            Assert.True(prize.IsRare || top.iconReward.Picture == prize.icon);
            Reopen(game);
        }
        game.Tap("spin");
        game.Until("'Wait More!!!'");
        Assert.Equal("0/2", game.TextOf("spins-left"));
        Assert.False(game.Sees("wheel/red-dot"));

        // Going a day back and then forward again ends on the same day, and neither move may bring
        // spins.
        Reopen(game, -Day);
        Assert.Equal("0/2", game.TextOf("spins-left"));
        Reopen(game, Day);
        Assert.Equal("0/2", game.TextOf("spins-left"));

        // The new day's first run ends without a spin.
        game.Restart(Day);
        // The two free spins must still be there after a run that didn't use them; spending both
        // leads on to the advertisements.
        Reopen(game);
        game.SpinWheel();
        game.SpinWheel();
        game.Ads = AdOutcome.NoFill;
        Reopen(game);
        game.Tap("spin");
        game.Until("'No ads available!'");
        // An advertisement that couldn't be shown uses up no spin.
        Assert.Equal(("2/2", true), (game.TextOf("spins-left"), game.Sees("spin/ad")));
    }

    [Fact]
    public void ARunningSpinCannotBeRepeatedClosedOrPushedAway()
    {
        using var game = Open();
        game.Tap("spin");
        game.Tap("spin");
        game.Until("'Is Spinning'");
        game.Tap("PickerWheelPopup/close");
        game.Until("'Wait for the Spinning to finish'");
        game.Do(UIPopup.CloseAllPopup);
        game.Wait(1);
        // The label can be read only if the popup survived, and 1/2 shows that the repeated tap
        // cost no second spin.
        Assert.Equal("1/2", game.TextOf("spins-left"));
    }

    [Fact]
    public void TheWeaponComesFirst_ThenTheSpecialPiecesTakeTurns()
    {
        using var game = Open();
        var keys = ExchangeShopData.Ins.PlayerExchangeShopInfo;
        var (silver, golden) = (keys.currentSilverKey, keys.currentGoldenKey);
        var crystals = PlayerModel.SoulCrystal.Value.ToFloat();
        Assert.False(DataAllWeapon.Ins[TypeWeapon.GettingGun].IsUnlocked);

        // Seven wins in all. The first opens a reveal and the fourth a result popup, and each is
        // closed before the next spin.
        WinTheRarePiece(game);
        game.CloseReveal();
        WinTheRarePiece(game);
        WinTheRarePiece(game);
        WinTheRarePiece(game);
        game.Wait(3);
        game.Tap("GachaResultPopup/close");
        game.UntilGone("GachaResultPopup");
        WinTheRarePiece(game);
        WinTheRarePiece(game);
        WinTheRarePiece(game);

        game.Restart();
        // Fetched again because the object from before the restart belongs to the earlier run; the
        // new one shows what was saved.
        keys = ExchangeShopData.Ins.PlayerExchangeShopInfo;
        Assert.True(DataAllWeapon.Ins[TypeWeapon.GettingGun].IsUnlocked);
        Assert.Equal((silver + 4, golden + 1), (keys.currentSilverKey, keys.currentGoldenKey));
        Assert.Equal(crystals + 3 + 4, PlayerModel.SoulCrystal.Value.ToFloat());
        Assert.Equal(7, Wheel.GetCountSpin);
    }

    [Fact]
    public void EveryPieceReadsUpright_BeforeDuringAndAfterASpin()
    {
        using var game = Open();
        var wheel = game.Find<PickerWheel>();
        // Takes the label's turn from its world matrix, so the wheel's own rotation is included
        // and an upright label gives about 0 degrees wherever its piece stands.
        void AssertUpright(string when)
        {
            foreach (var (index, view) in wheel.pickerItemViews.Index())
            {
                var matrix = view.label.WorldMatrix;
                var tilt = float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11));
                Assert.True(MathF.Abs(tilt) < 0.5f, $"{when}: piece {index} is tilted by {tilt} degrees");
            }
        }

        AssertUpright("open");
        game.Do(() => wheel.Spin(3));
        // Long enough for the wheel to be well into its turn, but before it lands.
        game.Wait(2.5f);
        AssertUpright("spinning");
        game.Until(() => !wheel.IsSpinning);
        game.Step(2);
        AssertUpright("landed");
    }

    [Fact]
    public void TheCalendarLeadsToTheWheelOnlyOnce()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(3));
        // Opened by hand, the calendar leads nowhere; opened by itself, it leads to the wheel the
        // first time only. The restart after each case shows that this is remembered in the save.
        foreach (var (isAutoOpen, leads) in new[] { (false, false), (true, true), (true, false) })
        {
            game.Do(() => DailyPopup.OpenViewAsync(popup => popup.Init(isAutoOpen)));
            game.Tap("DailyPopup/close");
            game.Wait(1);
            Assert.Equal(leads, game.Sees("PickerWheelPopup"));
            game.Restart();
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static Playtest Open()
    {
        var game = Playtest.Launch(Profiles.AtChapter(3));
        game.Tap("wheel");
        game.Wait(1);
        return game;
    }

    private static void Reopen(Playtest game, TimeSpan away = default)
    {
        game.Restart(away);
        game.Tap("wheel");
        game.Wait(1);
    }

    /// <summary>
    /// Finds the piece with the visible rare wedge and spins straight to it. This goes past the
    /// button, which is why a test can do it more often than the four spins of a day. Popups that
    /// follow are left to the caller.
    /// </summary>
    private static void WinTheRarePiece(Playtest game)
    {
        var wheel = game.Find<PickerWheel>();
        game.Do(() => wheel.Spin(wheel.pickerItemViews.FindIndex(view => view.rareWedge.Node.ActiveInHierarchy)));
        game.Until(() => !wheel.IsSpinning);
        game.Step(2);
    }
}
