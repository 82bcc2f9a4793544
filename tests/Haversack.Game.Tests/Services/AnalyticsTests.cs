/*
 * Checks which events reach the analytics and attribution journals, and which remote settings
 * override the defaults. Both tests start a bare game that has only its services, act on it and
 * let it step until the service or the configuration is ready. The results are read back from the
 * journals, the settings object and the host's log.
 */
namespace Haversack.Game.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void TheJournalsHoldOnlyWhatIsSentOnceTheServiceIsReady()
    {
        using var game = Playtest.Bare(GameServices.Create);
        // Sent before the game has stepped, so it must be missing from the journal below.
        AnalyticsUtils.LogEventsAPI_Reskin("too_early");
        var button = Kit.Button("shop", "Shop").With(new ButtonEventAnalytics("shop_tab"));
        Stage.Current.Add(new Canvas().OnNode().Holding(button));
        game.Step(2);

        AnalyticsUtils.LogEventsAPI("start_level", ("level", 1));
        // A parameter that is null is left out of the line altogether, as "index" is here.
        AnalyticsUtils.LogEventsAPI_Reskin("level_fail", ("level", 2), ("index", null), ("time", 1.5f));
        AnalyticsUtils.LogEventsAPI_ReskinSpendCurrency("gem", (QXNumber)2500, "chest");
        PlayerModel.PlayerCampaignInfo.ChapterUp();
        game.Tap("shop");

        Assert.Equal(
            [
                "level_fail level=2 time=1.5",
                $"spend_virtual_currency virtual_currency_name=gem value={(QXNumber)2500} source=chest",
                "button_click source=shop_tab",
            ],
            game.Analytics()
        );
        // Journals puts one space before a parameter; the other two are part of what was logged.
        Assert.Equal(["af_level_achieved   level=1"], game.Attribution());
    }

    /// <summary>
    /// A number in quotes is accepted, but "soon" and 9999999999, which is too large for an int,
    /// keep the default of 60 and are logged. One bad value does not spoil its neighbours: rating
    /// still turns false beside "soon". A file that does not parse, or is not an object, leaves all
    /// defaults, and a missing file does so without a log line.
    /// </summary>
    [Theory]
    [InlineData("""{ "inter_capping_time": 45, "enable_rate_app": false, "unknown": 1 }""", 45, false, false)]
    [InlineData("""{ "inter_capping_time": "45", "enableRemoteSync": false }""", 45, true, false)]
    [InlineData("""{ "inter_capping_time": "soon", "enable_rate_app": false }""", 60, false, true)]
    [InlineData("""{ "inter_capping_time": 9999999999, "enable_rate_app": null }""", 60, true, true)]
    [InlineData("""{ "inter_capping_time": 45""", 60, true, true)]
    [InlineData("[45]", 60, true, true)]
    [InlineData(null, 60, true, false)]
    public void RemoteValuesReplaceTheDefaultsUnlessTheyAreBad(string? file, int capping, bool rating, bool isLogged)
    {
        using var game = Playtest.Bare(GameServices.Create);
        if (file is not null)
            game.Host.DataFolder.WriteText(LocalRemoteConfig.FileName, file);
        game.Until(() => RemoteConfig.Ins.IsLoaded, seconds: 1);

        Assert.Equal((capping, rating), (TRemote.Instance.inter_capping_time, TRemote.Instance.enable_rate_app));
        Assert.Equal(
            isLogged,
            game.Host.Log.Lines.Any(line => line.StartsWith("[RemoteConfig]", StringComparison.Ordinal))
        );
    }
}
