/*
 * Spoils entries of a saved state, launches the game on it and checks whether that launch keeps a
 * backup and how many damaged values it tells of. SoundSave plays a short session to get a
 * readable state, each test damages the WatchedSave built from it, and Launch starts a game on it
 * and returns the pair to compare. The WatchedSave outlives every Playtest, so what one launch
 * writes is what the next one reads.
 */
namespace Haversack.Game.Tests;

public sealed class UnreadableValueTests
{
    private const string Gold = $"{Constant.CURRENCY_KEY}_{nameof(PlayerCurrencyType.Gold)}";
    private const string NoCipher = "\u0001 not even a cipher ÿ";

    /// <summary>A backup of a state that cannot be read whole would replace the last sound one.</summary>
    [Theory]
    [InlineData("sound", true, 0)]
    [InlineData("gold and campaign unreadable", false, 2)]
    [InlineData("gold cut short", false, 1)]
    [InlineData("gold missing", true, 0)]
    [InlineData("gold empty", true, 0)]
    public void A_launch_keeps_a_backup_only_of_a_state_that_reads_whole(string damage, bool keepsBackup, int told)
    {
        var save = new WatchedSave(SoundSave());
        switch (damage)
        {
            case "gold and campaign unreadable":
                (save.Values[Gold], save.Values[PlayerCampaignInfo.KEY]) = (NoCipher, "AAAA");
                break;
            case "gold cut short":
                // The value is still there but no longer reads, so it counts as damage, while a
                // missing or empty value does not.
                save.Values[Gold] = save.Values[Gold][..^4];
                break;
            case "gold missing":
                save.Values.Remove(Gold);
                break;
            case "gold empty":
                save.Values[Gold] = "";
                break;
        }

        Assert.Equal((keepsBackup, told), Launch(save));
    }

    [Fact]
    public void Damage_is_told_once_and_keeps_the_backup_until_it_is_written_over()
    {
        var save = new WatchedSave(SoundSave());
        save.Values[Gold] = NoCipher;
        Assert.Equal((false, 1), Launch(save));
        // The damage is no longer new, so nothing is told, but the backup is still withheld.
        Assert.Equal((false, 0), Launch(save));
        Assert.Equal(NoCipher, save.Values[$"{Gold}.damaged"]);

        using (var game = new Playtest(new PlaytestOptions { Preferences = save }))
            game.Do(() => PlayerModel.PlayerGold.Value = 500);
        Assert.Equal((true, 0), Launch(save));
    }

    private static Dictionary<string, string> SoundSave()
    {
        var save = new WatchedSave(new Dictionary<string, string>());
        using (var game = new Playtest(new PlaytestOptions { Preferences = save }))
            game.Do(() => PlayerModel.PlayerGold.Value = 1300);
        // Without this entry, the case that spoils the campaign would add a value instead of
        // damaging one.
        Assert.True(save.Values.ContainsKey(PlayerCampaignInfo.KEY));
        return save.Values;
    }

    /// <returns>Whether the launch kept a backup, and how many damaged values it told of.</returns>
    private static (bool, int) Launch(WatchedSave save)
    {
        // The count only grows over the save's life, so this launch's backup shows as a
        // difference.
        var before = save.BackupsKept;
        using var game = new Playtest(new PlaytestOptions { Preferences = save });
        return (save.BackupsKept > before, game.Read(() => LocalStorageUtils.NewlyDamagedAtLaunch));
    }
}
