/*
 * Checks the air drop's rules in an open arena: in which waves and how soon a crate flies, which
 * offers are drawn, and what claiming one does to stats, gold, health or the bag. Waves pass by
 * dispatching the battle's begin and end signals, with SkipToWave and BeginWave bringing the
 * battle to the wave under test. Offers then draws many times, so that a test can tell what may
 * appear from what may not. The tests set values on the shared AirDropBuffStatsData, and do so
 * before the wave begins where the take-off time matters.
 */
using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

/// <summary>When a crate flies, what it offers, and what an offer grants. The waves are begun and ended by signal.</summary>
public sealed class AirDropOfferTests : IDisposable
{
    /// <summary>
    /// Draws differ from one another, so it takes many for every possible offer to turn up and for
    /// a missing one to mean that it is barred.
    /// </summary>
    private const int Draws = 300;

    private readonly Playtest _game = Arena.Open();
    private readonly List<int> _flights = [];

    /// <summary>
    /// The arena is opened by the field initialiser, which runs before this body, so the listener
    /// is added to a game that is already up.
    /// </summary>
    public AirDropOfferTests() =>
        AirDropBuffStatsData.OnStartFlyingAds.AddListener(_ => _flights.Add(BattleController.Ins.Wave));

    private static AirDropBuffStatsData Drops => AirDropBuffStatsData.Ins;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACrateFliesInTheOddWavesFromTheFifth()
    {
        // Equal bounds leave no chance in the take-off time, and 0.1 is well within the 0.5
        // seconds each wave gets below.
        Drops.minTimeStartFlying = Drops.maxTimeStartFlying = 0.1f;

        for (var wave = 1; wave <= 10; wave++)
        {
            GameSignal.Battle.OnContinueBattle.Dispatch();
            _game.Wait(0.5f);
            GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        }

        Assert.Equal([5, 7, 9], _flights);
    }

    [Theory]
    [InlineData(1, 10, 5f)]
    [InlineData(1.4f, 10, 5 / 1.4f)]
    [InlineData(1.7f, 10, 5 / 1.7f)]
    [InlineData(1, 4.5f, null)]
    public void TheCrateWaitsLessAtHigherSpeeds_AndNotAtAllOnceTheWaveIsOver(
        float speed,
        float waveLasts,
        float? takeOff
    )
    {
        Drops.minTimeStartFlying = Drops.maxTimeStartFlying = 5;
        SkipToWave(5);
        // Set before the wave begins, so the whole wait runs at this speed: 5 seconds at 1.4 are
        // over after about 3.57.
        TimeController.GameSpeed = speed;
        GameSignal.Battle.OnContinueBattle.Dispatch();
        var began = Time.Elapsed;
        double? flew = null;
        AirDropBuffStatsData.OnStartFlyingAds.AddListener(_ => flew = Time.Elapsed - began);

        _game.Wait(waveLasts);
        GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        // Outlasts the 5 second wait, so a crate that had survived the end of its wave would show
        // up here.
        _game.Wait(6);

        if (takeOff is null)
            Assert.Null(flew);
        else
            Assert.Equal(takeOff.Value, (float)flew!.Value, 0.03f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    public void ACrateOffersThreeDifferentOffersThatHaveAppearedByItsWave(int wave)
    {
        BeginWave(wave);

        var offers = Offers();

        // A precondition: with a full bag the free slot would be missing from the draws, and the
        // comparison below would fail.
        Assert.False(GameController.Ins.mainBagInGame!.IsFullBag);
        var due = Drops.buffInfos.Where(offer => offer.waveAppear <= wave).Select(offer => offer.airDropBuffType);
        // The refill is left out because the hero is unhurt. All the other types due by this wave
        // have to turn up somewhere in the draws, and none that is due later.
        Assert.Equal(
            due.Except([AirDropBuffType.RegenFullHp]).Order(),
            offers.SelectMany(offer => offer).Distinct().Order()
        );
        Assert.All(offers, offer => Assert.Equal(AirDropBuffStatsData.OfferSize, offer.Distinct().Count()));
    }

    [Theory]
    [InlineData(451, false)]
    [InlineData(450, true)]
    public void AHeroAtHalfHealthIsAlwaysOfferedTheRefillFirst(float health, bool isRefillFirst)
    {
        BeginWave(5);
        // Takes off just enough to leave the hero at the given health; the two cases lie one point
        // apart, on either side of the limit.
        Hero.TakenDamage(Arena.HeroHealth - health);

        var offers = Offers();

        // Holds in both directions: at 450 the refill leads every draw, at 451 it leads none. The
        // count after it rules out a second refill, or one further back.
        Assert.All(offers, offer => Assert.Equal(isRefillFirst, offer[0] == AirDropBuffType.RegenFullHp));
        Assert.All(
            offers,
            offer => Assert.Equal(isRefillFirst ? 1 : 0, offer.Count(type => type == AirDropBuffType.RegenFullHp))
        );
        Assert.All(offers, offer => Assert.Equal(AirDropBuffStatsData.OfferSize, offer.Distinct().Count()));
        if (!isRefillFirst)
            return;
        Drops.Buff[AirDropBuffType.RegenFullHp].Claim(5);
        Assert.Equal(Arena.HeroHealth, Hero.Health());
    }

    [Fact]
    public void AOneTimeOfferIsGoneOnceTaken_UntilTheNextBattle()
    {
        BeginWave(7);
        var bag = GameController.Ins.mainBagInGame!;
        var closed = bag.slotCanOpenByExtra.Count(slot => !slot.IsActive());

        Drops.Buff[AirDropBuffType.Reduce].Claim(7);
        Assert.DoesNotContain(AirDropBuffType.Reduce, Offers().SelectMany(offer => offer));
        Drops.Buff[AirDropBuffType.FreeSlot].Claim(7);
        Assert.Equal(closed - 1, bag.slotCanOpenByExtra.Count(slot => !slot.IsActive()));

        // Does what the next battle needs: the taken offer can be drawn again and its effect is
        // off.
        Drops.OnResetValue();
        Assert.Contains(AirDropBuffType.Reduce, Offers().SelectMany(offer => offer));
        Assert.False(Drops.IsReduceDmg);
    }

    [Fact]
    public void TheBiggerBagIsNotOfferedOnceTheBagIsFull()
    {
        BeginWave(5);
        var bag = GameController.Ins.mainBagInGame!;
        // Shows that the slot can be drawn in this wave at all; without this, its absence below
        // would prove nothing.
        Assert.Contains(AirDropBuffType.FreeSlot, Offers().SelectMany(offer => offer));

        bag.slotCanOpenByExtra.ForEach(slot => slot.SetForExtraBag());

        Assert.DoesNotContain(AirDropBuffType.FreeSlot, Offers().SelectMany(offer => offer));
    }

    [Theory]
    [InlineData(AirDropBuffType.Atk, StatInfoType.Dmg, 7, 7)]
    [InlineData(AirDropBuffType.Cooldown, StatInfoType.ASPD, 9, 9)]
    [InlineData(AirDropBuffType.AttackRange, StatInfoType.Range, 9, 1)]
    [InlineData(AirDropBuffType.AttackRange, StatInfoType.Range, 11, 1)]
    public void AnOfferRaisesItsStatByItsValueTimesTheWave_ExceptTheRange(
        AirDropBuffType type,
        StatInfoType stat,
        int wave,
        int times
    )
    {
        var offer = Drops.Buff[type];
        var before = TotalStatInfo.Ins[stat];

        offer.Claim(wave);
        offer.Claim(wave);

        // Two claims add up, so attack in wave 7 gains 2 * 7 = 14 times the value. Range counts
        // each claim once whatever the wave, so waves 9 and 11 both give 2 times the value.
        Assert.Equal(before + 2 * times * offer.coefficientValue, TotalStatInfo.Ins[stat], 1e-5f);
        Drops.OnResetValue();
        Assert.Equal(before, TotalStatInfo.Ins[stat], 1e-5f);
    }

    [Fact]
    public void GoldComesAsTheValueTimesTheWave()
    {
        var gold = PlayerModel.PlayerGold.Value.ToFloat();

        Drops.Buff[AirDropBuffType.Coin].Claim(9);

        Assert.Equal(
            gold + 9 * Drops.Buff[AirDropBuffType.Coin].coefficientValue,
            PlayerModel.PlayerGold.Value.ToFloat()
        );
    }

    [Fact]
    public void TheCratesCardsShowTheirValuesForTheWave_AndTheClaimedOneGrantsIt()
    {
        // A wait of 100 seconds keeps the wave's own crate on the ground, so the one dispatched
        // below is the only one to tap. The values are fixed to give known texts: 0.02 * 7 is 14%
        // and 10 * 7 is 70.
        Drops.minTimeStartFlying = Drops.maxTimeStartFlying = 100;
        (Drops.Buff[AirDropBuffType.Atk].coefficientValue, Drops.Buff[AirDropBuffType.Coin].coefficientValue) = (
            0.02f,
            10
        );
        BeginWave(7);
        var damage = TotalStatInfo.Ins[StatInfoType.Dmg];

        // Sends off a crate with chosen offers instead of drawn ones; the cards appear in this
        // order.
        AirDropBuffStatsData.OnStartFlyingAds.Dispatch([
            .. ((AirDropBuffType[])[AirDropBuffType.Atk, AirDropBuffType.Coin, AirDropBuffType.Reduce]).Select(type =>
                Drops.Buff[type]
            ),
        ]);
        _game.Wait(1);
        _game.Tap("air-drop");
        _game.Until(() => _game.CanTap("AirDropPopup/claim"));

        var views = _game.Find<AirDropPopup>().airDropItemViews;
        Assert.Equal(["14%", "70"], views.Take(2).Select(view => view.myValue.PlainText));
        // Damage reduction has no number to show, so its value is hidden and its description
        // stands in.
        Assert.Equal(
            (false, Drops.Buff[AirDropBuffType.Reduce].description),
            (views[2].myValue.Node.ActiveSelf, views[2].detailSpecial.PlainText)
        );
        _game.Ads = AdOutcome.Ok;
        _game.WatchAd(views[0].claimBtn);
        // The ad has to succeed before the claim counts, and then the stat rises by the same 14%
        // that the card showed.
        Assert.Equal(damage + 0.14f, TotalStatInfo.Ins[StatInfoType.Dmg], 1e-5f);
    }

    /// <summary>Begins and ends waves until <paramref name="wave"/> is the next to begin.</summary>
    private static void SkipToWave(int wave)
    {
        // Stops at one less than the wanted wave, since the next begin signal raises the number.
        // No time passes between the signals, so a crate waiting to fly has no chance to. A wave
        // already reached is left as it is.
        while (BattleController.Ins.Wave < wave - 1)
        {
            GameSignal.Battle.OnContinueBattle.Dispatch();
            GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        }
    }

    /// <summary>
    /// Leaves the wave running. The wave must not have begun yet: called again for the current
    /// wave, this would begin the one after it.
    /// </summary>
    private static void BeginWave(int wave)
    {
        SkipToWave(wave);
        GameSignal.Battle.OnContinueBattle.Dispatch();
    }

    /// <summary>
    /// Draws without claiming, so a one-time offer stays available from one draw to the next.
    /// </summary>
    private static List<List<AirDropBuffType>> Offers() =>
        [.. Enumerable.Range(0, Draws).Select(_ => Drops.GetPullShow().ConvertAll(offer => offer.airDropBuffType))];
}
