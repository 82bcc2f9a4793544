namespace Haversack.Game.Tests;

/// <summary>Taps and quits that come sooner than the screen expects them.</summary>
public sealed class HastyPlayerTests
{
    /// <summary>What a spin of the wheel can change.</summary>
    private static object Owned()
    {
        var owned = Holdings.Read();
        return (
            owned.Spins,
            owned.RareSpins,
            owned.Gems,
            owned.Gold,
            owned.Crystals,
            owned.SilverKeys,
            owned.GoldenKeys,
            owned.Items,
            owned.Weapons.Count
        );
    }

    [Fact]
    public void Settings_tapped_in_the_frame_of_the_result_do_not_push_it_away()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        game.BeginBattle();
        EndGamePopup.Preload();
        game.Find("battle/exit").Get<Button>()!.Clicked += BattleController.ShowPopupEndBattle;
        game.Tap("battle/exit");
        game.Wait(1);

        Assert.IsType<EndGamePopup>(Assert.Single(UIPopup.ActivePopups));
    }

    [Fact]
    public void A_bar_that_is_sliding_away_opens_no_tab()
    {
        using var game = Playtest.Launch(Profiles.Rich);
        var library = game.PointOf("tab-library");
        game.Tap("tab-collection");
        game.Tap(library);
        game.Wait(1);
        game.Tap("CollectionScreen/back");
    }

    [Fact]
    public void A_piece_grabbed_on_the_way_to_the_fight_stays_in_the_bag()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(2));
        game.BeginBattle();
        game.Autoplay(new BotStyle { StopsBeforeWave = 2 });
        var piece = GameController.Ins.ItemWeaponsOnBag[0];
        game.Tap("battle/fight");
        game.Press(game.GripOf(piece));
        game.MoveTo("100,900", seconds: 0.05f);
        game.Wait(2);
        game.Release();
        Assert.True(piece.IsOnBag);
    }

    [Fact]
    public void An_offer_still_on_its_way_does_not_arrive_in_the_fight()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(2));
        game.BeginBattle();
        game.Autoplay(new BotStyle { StopsBeforeWave = 1 });
        game.Press("battle/fight");
        game.Do(GameController.Ins.SpawnWeapon);
        game.Release();
        game.Wait(1);
        Assert.Empty(LootArea.Ins.Pieces);
    }

    /// <remarks>
    /// The seed and the count of rare pieces won choose the prize: a gem, gold, then the extra piece, which is the
    /// weapon, silver keys, equipment, golden keys and soul crystals of the second round.
    /// </remarks>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    [InlineData(3, 3)]
    [InlineData(3, 4)]
    [InlineData(3, 6)]
    public void A_spin_cut_short_pays_what_it_would_have_paid_on_settling(int seed, int rare)
    {
        var profile = Profiles.AtChapter(3).With(PickerWheelData.COUNT_SPIN_KEY, $"{rare}");
        using var settled = Playtest.Launch(profile, seed);
        settled.Tap("wheel");
        settled.Wait(1);
        var prize = settled.SpinWheel();
        settled.Restart();
        var whole = settled.Read(Owned);

        using var cut = Playtest.Launch(profile, seed);
        cut.Tap("wheel");
        cut.Wait(1);
        cut.Tap("PickerWheelPopup/spin");
        cut.Wait(2);
        cut.Restart();
        cut.Wait(1);
        // The prize's kind names the case that fails.
        Assert.Equal((prize.type, whole), (prize.type, cut.Read(Owned)));
        cut.Restart();
        Assert.Equal(whole, cut.Read(Owned));
    }

    /// <remarks>
    /// The button is held down while the first spin wins silver or golden keys, and let go in the frame after it
    /// settles, when the rare piece is paid and the wheel not yet rebuilt with the next extra piece.
    /// </remarks>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(3, 4)]
    public void A_spin_begun_as_the_last_one_settles_pays_the_same_cut_short_or_not(int seed, int rare)
    {
        var profile = Profiles.AtChapter(3).With(PickerWheelData.COUNT_SPIN_KEY, $"{rare}");
        using var settled = Playtest.Launch(profile, seed);
        SpinAgainAsTheWheelSettles(settled);
        settled.Until(() => !settled.Find<PickerWheel>().IsSpinning);
        settled.Restart();
        var whole = settled.Read(Owned);

        using var cut = Playtest.Launch(profile, seed);
        SpinAgainAsTheWheelSettles(cut);
        cut.Wait(2);
        cut.Restart();
        cut.Wait(1);
        Assert.Equal(whole, cut.Read(Owned));
    }

    private static void SpinAgainAsTheWheelSettles(Playtest game)
    {
        var isPaid = false;
        void Note(PickerWheelRewardInfo piece) => isPaid = true;

        game.Tap("wheel");
        game.Wait(1);
        game.Tap("PickerWheelPopup/spin");
        game.Wait(1);
        game.Press("PickerWheelPopup/spin");
        game.Do(() => GameSignal.LuckySpin.OnCollectSpecialSpin.AddListener(Note));
        game.Until(() => isPaid);
        game.Do(() => GameSignal.LuckySpin.OnCollectSpecialSpin.RemoveListener(Note));
        game.Release();
        Assert.True(game.Find<PickerWheel>().IsSpinning);
    }

    [Fact]
    public void In_a_duel_the_bag_waits_for_the_chest()
    {
        using var game = Playtest.Launch(Profiles.Rich);
        game.Tap("tab-duel");
        game.Tap("fight-boss");
        game.Until(() => game.ChestWaits());
        Assert.False(GameController.Ins.CanArrangeBag);
        game.Tap("chest");
        Assert.True(GameController.Ins.CanArrangeBag);
    }
}
