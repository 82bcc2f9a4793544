/*
 * Damages stored values, one at a time and then all at once, and checks that the game still runs.
 * PlayAWhile makes one sound save, which Sound keeps for the whole class along with the keys that
 * the game asked for. Visit starts a game on a new save with those values, has Launch damage the
 * chosen keys, tours the screens and returns what is stored at the end. The first test compares
 * that with the sound save and with a visit that damaged nothing.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Haversack.Game.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Stands in for numbers in a damaged value, as it is for UnknownIds and negated for
    /// NegativeNumbers.
    /// </summary>
    private const int UnknownId = 9999;
    private static readonly string[] Tabs = ["shop", "equipment", "heroes", "library", "collection", "duel"];
    private static readonly string[] HomePopups =
    [
        "settings",
        "stats",
        "chapters",
        "quests",
        "login",
        "online",
        "wheel",
        "blessings",
        "vip",
        "battle-pass",
    ];

    /// <summary>
    /// The save is made on first use and only once, even when parallel visits ask for it together.
    /// </summary>
    private static readonly Lazy<WatchedSave> Sound = new(PlayAWhile);

    /// <summary>
    /// Garbage and WrongJson replace the whole value. The other three keep its shape and bend the
    /// lists or numbers inside it, so the text can still be decrypted and parsed.
    /// </summary>
    public enum Damage
    {
        Garbage,
        WrongJson,
        ShortLists,
        UnknownIds,
        NegativeNumbers,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void One_damaged_value_stops_nothing_and_costs_nothing_else(Damage damage)
    {
        // The tour changes some values by itself. This visit damages no key and shows which
        // changes would have come anyway.
        var unharmed = Visit([], damage);
        ConcurrentBag<string> faults = [];
        Parallel.ForEach(
            Sound.Value.Asked.DistinctBy(Family),
            key =>
            {
                // Failures are gathered instead of thrown, so one run reports them for all the
                // keys. They are sorted at the end because parallel visits finish in no fixed
                // order.
                try
                {
                    var after = Visit([key], damage);
                    // A value counts as harmed only if it differs both from the sound save and
                    // from the undamaged visit. A key that is missing afterwards makes the lookup
                    // throw, which the catch below records as a fault too.
                    foreach (var (other, value) in Sound.Value.Values)
                        if (
                            other != key
                            && !HangsOn(other, key, damage)
                            && after[other] != value
                            && after[other] != unharmed[other]
                        )
                            faults.Add($"{key}: {other} has changed.");
                }
                catch (Exception failure)
                {
                    faults.Add($"{key}: {failure}");
                }
            }
        );
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void With_every_value_damaged_a_battle_can_still_be_played(Damage damage)
    {
        // Here the keys are not thinned out by family, so each one that the game asked for is
        // damaged.
        using var game = Launch(new WatchedSave(Sound.Value.Values), Sound.Value.Asked, damage);
        game.FindWayHome();
        game.Tap("begin-battle");
        game.Autoplay(new BotStyle { StopsBeforeWave = 2 });
        game.CheckSoundness();
    }

    /// <summary>
    /// The minutes online run with the test, and lost gear cannot be worn. A day's stamp bent into another readable
    /// date, one of 1970, is no longer damage but a day long past, after which today is new.
    /// </summary>
    private static bool HangsOn(string key, string damaged, Damage damage) =>
        key == "p_o_r"
        || (damaged == GameTime.Key && damage == Damage.UnknownIds && key is ("dqk" or "LoginEvent"))
        || (damaged == PlayerEquipmentInfo.KEY && key.StartsWith("eq_slot_", StringComparison.Ordinal));

    /// <summary>Weapons, heroes and the like have a key each, and one of them stands for all.</summary>
    private static string Family(string key) => Regex.Replace(key, @"^(pl_weapon_had|pl_ug_lab_level)_.*|\d+$", "$1");

    /// <summary>
    /// Starts from an empty save and fills it through chest draws, worn gear, keys, a watched ad
    /// and part of a battle, so that there are many kinds of value to damage. The restart and the
    /// tour then make the game read them back, which is how their keys come to be noted as asked
    /// for.
    /// </summary>
    private static WatchedSave PlayAWhile()
    {
        var save = new WatchedSave(new Dictionary<string, string>());
        var profile = Profiles.Rich.WithDraws(5, ChestType.GoldenChest).Wearing(default, RarityType.Epic);
        using var game = new Playtest(new PlaytestOptions { Preferences = save, Profile = profile });
        game.Do(() =>
        {
            ExchangeShopData.Ins.PlayerExchangeShopInfo.AddSliverKey(2);
            VipDataSO.Ins.WatchAds();
        });
        game.BeginBattle();
        game.SkipToWave(2);
        game.QuitBattle();
        game.Restart();
        LookEverywhere(game);
        return save;
    }

    /// <returns>The saved state afterwards.</returns>
    private static Dictionary<string, string> Visit(string[] keys, Damage damage)
    {
        var save = new WatchedSave(Sound.Value.Values);
        using var game = Launch(save, keys, damage);
        LookEverywhere(game);
        game.CheckSoundness();
        return save.Values;
    }

    /// <summary>
    /// The damage is done in the profile, before the tests use the game. The old text is read
    /// through LocalStorageUtils, which gives it decrypted, or "0" if there is none, while the
    /// damaged text goes straight into the save and so has to be encrypted already.
    /// </summary>
    private static Playtest Launch(WatchedSave save, IEnumerable<string> keys, Damage damage) =>
        new(
            new PlaytestOptions
            {
                Preferences = save,
                Date = PlaytestOptions.UsualDate.AddHours(1),
                Profile = new Profile(() =>
                {
                    foreach (var key in keys)
                        save.SetString(key, Damaged(LocalStorageUtils.GetString(key, "0"), damage));
                }),
            }
        );

    private static void LookEverywhere(Playtest game)
    {
        // An open popup or tab could cover the next button, so the tour goes home before the first
        // tap and after each one.
        game.FindWayHome();
        foreach (var button in HomePopups.Concat(Tabs.Select(tab => $"tab-{tab}")))
        {
            game.Tap(button);
            game.FindWayHome();
        }
    }

    /// <summary>
    /// Garbage is written unencrypted, so that decryption itself has to cope. WrongJson decrypts
    /// well but holds a list with one record whose field the game does not know.
    /// </summary>
    private static string Damaged(string text, Damage damage) =>
        damage switch
        {
            Damage.Garbage => "\u0001 not even a cipher ÿ",
            Damage.WrongJson => EncryptUtils.Encrypt("""[{"wrong": null}]"""),
            _ => EncryptUtils.Encrypt(Bent(JsonNode.Parse(text)!, damage).ToJsonString()),
        };

    /// <summary>
    /// Rebuilds the tree from the leaves up. [4, 5, 6] becomes [4] under ShortLists, since 3 / 2 is
    /// 1, and a list of one becomes empty. UnknownIds makes it [9999, 9999, 9999] and
    /// NegativeNumbers the same with a minus. Texts, booleans and null fields stay as they are. The
    /// last arm clones because a JsonNode can have only one parent.
    /// </summary>
    private static JsonNode Bent(JsonNode node, Damage damage) =>
        node switch
        {
            JsonObject record => new JsonObject(
                record.Select(field =>
                    KeyValuePair.Create(field.Key, field.Value is null ? null : Bent(field.Value, damage))
                )
            ),
            JsonArray list => new JsonArray([
                .. list.Take(damage == Damage.ShortLists ? list.Count / 2 : list.Count)
                    .Select(item => Bent(item!, damage)),
            ]),
            JsonValue value when damage != Damage.ShortLists && value.TryGetValue(out double _) => damage
            == Damage.UnknownIds
                ? UnknownId
                : -UnknownId,
            _ => node.DeepClone(),
        };
}
