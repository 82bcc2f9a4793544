/*
 * Fights a campaign chapter with each enemy set and checks that the watcher saw what is listed for
 * the set's boss, then that the films of a repeated set keep distinct names. The theory's rows are
 * built from the game's enemy data, opened in a bare game, with the tricks looked up by the boss's
 * template. During the fight a component switches the hero's damage between almost nothing and
 * huge, so that enemies live long enough to act and the chapter still ends in a win.
 */
namespace Haversack.Game.Tests;

public class EnemySetTests
{
    private const float Might = 1e6f;

    /// <summary>What each set does besides walking and its boss's losing a life, by its boss.</summary>
    private static readonly Dictionary<string, string> Tricks = new()
    {
        ["king-toadstool"] =
            "BaseConfligMoveState:move BaseNormalAttackState:attack MixAttackState:attack acorn healed BossType1AttackState:special",
        ["pharaoh"] =
            "BaseFarAttackState:shoot needle MoveUnderState:move-under surfaced frenzy BossType4AttackState:special",
        ["yeti"] =
            "BaseConfligMoveState:slide snowball FarAttackWithSpecial:attack carrot BossNormalNearAttackState:special",
        ["pumpkin-king"] = "reborn AttackStateWithTrail:attack wisp summoned BossType5AttackState:special",
        ["magma-maw"] = "exploded CountAttackSkillState:special fireball BossType2AttackState:special split",
        ["boiler"] =
            "frenzy shielded AttackWithLaserState:attack CountFarAttackSkillState:beam cog BossType3AttackState:special",
    };

    /// <summary>Each set in the last of its first three chapters, and its tricks.</summary>
    public static TheoryData<int, string> Sets
    {
        get
        {
            using var game = Playtest.Bare();
            var sets = new TheoryData<int, string>();
            // A boss missing from the table still gets its row, since the lookup falls back
            // instead of throwing.
            foreach (var (index, set) in AllEnemyData.Ins.allEnemyData.Index())
                sets.Add(
                    (index + 1) * Constant.LEVEL_COUNT_IN_CHAPTER_FOR_ENEMY_DATA - 1,
                    Tricks.GetValueOrDefault(set[EnemyType.Boss].template, "")
                );
            return sets;
        }
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void AStrongHeroBeatsEverySetAndMeetsAllItsTricks(int chapter, string tricks)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(chapter));
        string[] expected =
        [
            .. tricks.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            "BaseMoveState:move",
            "lost-a-life",
        ];
        var watch = Stage.Current.Add(new BehaviourWatch().OnNode());
        game.Ads = AdOutcome.NoFill;
        Arena.SetStat(StatInfoType.Hp, Might);
        game.BeginBattle();
        // Holds the same watcher that is asserted on below: once it has seen all that is expected,
        // the weapons turn deadly even within a wave's first seconds.
        Stage.Current.Add(new Patience(() => !watch.Seen.IsSupersetOf(expected), Might).OnNode());

        game.Autoplay();

        Assert.Equal(1, PlayerModel.PlayerCampaignInfo.GetWinCount(chapter));
        Assert.Empty(expected.Except(watch.Seen));
    }

    [Fact]
    public void ANewSetIsFilmedUnderNamesOfItsOwnThoughItReusesAnothersFigures()
    {
        using var game = Playtest.Bare();
        var sets = AllEnemyData.Ins.allEnemyData;
        // The second set goes in again at the end, so two sets now share a boss. Film names count
        // sets from one: index 1 is set-2.
        sets.Add(sets[1]);

        var films = GalleryCommand.Unclashed([.. new FightGallery().Shots()]);

        var names = films.Select(film => film.Name).ToList();
        Assert.Contains($"fights/set-{sets.Count}/pharaoh", names);
        Assert.Contains("fights/set-2/pharaoh", names);
        Assert.Throws<PlaytestException>(() => GalleryCommand.Unclashed([films[0], films[^1], films[0]]));
    }

    /// <summary>Makes the weapons mere scratches for the start of each wave, so that the enemies get to act.</summary>
    private sealed class Patience(Func<bool> isCurious, float might) : Component
    {
        private const float Seconds = 30;
        /// <summary>
        /// Near 1e6 a float moves in steps of 0.0625, so this added to the full might would round
        /// to 999999.
        /// </summary>
        private const float Scratch = -0.999f;

        private double _waveBegan;

        /// <summary>
        /// Each signal restarts the clock, so every wave gets its own spell of scratches while
        /// something is still unseen.
        /// </summary>
        protected override void OnEnable() =>
            Listen(GameSignal.Battle.OnContinueBattle, () => _waveBegan = Time.Elapsed);

        // Written past the modifiers: sums of such unlike sizes would lose the scratch.
        protected override void Update() =>
            TotalStatInfo.Ins.StatHero[StatInfoType.Dmg].value =
                Time.Elapsed - _waveBegan < Seconds && isCurious() ? Scratch : might;
    }
}
