/*
 * Drives one battle by polling: each pass of Play reads the state of the game, makes one kind of
 * response and waits a glance. Between waves it runs Prepare, which merges, repacks through
 * BagPlanner and rerolls until Reroll declines, and only then fights or gives up. Guides come
 * before popups, and popups before packing, so that drags start only when neither is in the way.
 * The result popup sets the won field, which Play puts into its report.
 */
namespace Haversack.Playtesting;

/// <summary>Plays a battle as a sensible player would, with nothing but taps and drags.</summary>
internal sealed class BattleBot(Playtest game, BotStyle style)
{
    private const float LongestBattle = 3600;
    private const float Glance = 0.25f;

    /// <summary>It rerolls only while that takes no more than this share of its coins; the rest is for buff cards.</summary>
    private const float RerollShare = 0.15f;

    /// <summary>
    /// A card has to exceed this. A tag boost for a tag on 1 of 20 open cells scores 0.05 and is
    /// passed over, while the 0.1 of an unlisted card type is enough.
    /// </summary>
    private const float LeastGain = 0.05f;

    /// <summary>
    /// Offsets in cells of the bag's grid. Each stays under half a cell on both axes, so anchor
    /// plus nudge still rounds to the planned cell. The zero offset comes first because MaxBy keeps
    /// the first of equals.
    /// </summary>
    private static readonly Vector2[] Nudges =
    [
        new(0, 0),
        new(0.3f, 0),
        new(-0.3f, 0),
        new(0, 0.3f),
        new(0, -0.3f),
        new(0.3f, 0.3f),
        new(-0.3f, -0.3f),
    ];

    /// <summary>
    /// Stays false unless AnswerPopup meets the result popup, so a battle handed back early reports
    /// no win.
    /// </summary>
    private bool won;

    private static Bag Bag => GameController.Ins.mainBagInGame!;

    /// <summary>
    /// Pieces still locked behind an advertisement are left out, so neither merging nor planning
    /// counts on them.
    /// </summary>
    private List<ItemWeapon> UsablePieces => GameController.Ins.itemWeaponsInGame.FindAll(piece => !piece.IsAdsWeapon);

    public BattleReport Play()
    {
        // Without this wait the loop could end before the battle had opened, with a report of wave
        // 0.
        game.Until(() => BattleController.IsInBattleMode);
        var began = game.Read(() => Time.Real);
        var (wave, build) = (0, "");
        // The popup half keeps the loop running when battle mode is off but a popup still needs an
        // answer.
        while (game.Read(() => BattleController.IsInBattleMode || UIPopup.IsPopupOn))
        {
            wave = BattleController.Ins.Wave;
            if (Time.Real - began > LongestBattle)
                throw game.Failure($"The battle is stuck in wave {wave}.");
            if (Roaming.IsTouring && BattleController.IsInBattleMode && game.IsGuided())
                FollowTour();
            else if (game.IsGuided())
                game.ObeyGuide();
            else if (UIPopup.IsPopupOn)
                AnswerPopup();
            else if (GameController.Ins.CanArrangeBag && game.CanTap("battle/fight") && IsIdle())
            {
                Prepare();
                build = Build();
                // The check comes after packing and before the fight is tapped. With
                // StopsBeforeWave at 5, it breaks off when wave is 4, leaving the bag ready for
                // the fifth.
                if (wave + 1 >= style.StopsBeforeWave)
                    break;
                FightOrGiveUp();
            }
            if (!BattleController.IsBattle || GameController.Ins.isRollChest)
                OpenChest();
            game.Wait(Glance);
        }
        return new BattleReport(won, wave, Time.Real - began, build);
    }

    /// <summary>
    /// Counts all cells of a piece under its first tag only: Blast pieces of 3 and 2 cells and an
    /// untagged one of 4 give "Blast 5, Plain 4". The names of unlocked cards follow.
    /// </summary>
    private static string Build()
    {
        var cells = Bag
            .LstOnBag.SelectMany(piece => piece.Shape.Cells.Select(_ => piece.Data.effectTypes[0]))
            .CountBy(tag => tag)
            .OrderByDescending(tag => tag.Value)
            .Select(tag => $"{(tag.Key == EffectType.None ? "Plain" : tag.Key)} {tag.Value}");
        var cards = AllBuffCard.Ins.buffCardItems180.Where(card => card.IsUnlock).Select(card => card.myName);
        return string.Join(", ", cells.Concat(cards));
    }

    /// <summary>An empty loot row may be about to fill.</summary>
    private bool IsIdle()
    {
        // The state can change during this wait, so CanArrangeBag is read again although Play has
        // just checked it.
        game.Wait(Glance);
        return GameController.Ins.CanArrangeBag && !game.ChestWaits();
    }

    /// <summary>One tour hands out a speed-up, which is paused so that all battles are timed alike.</summary>
    private void FollowTour()
    {
        game.Settle();
        if (GameSettingsModel.Instance.speedUpByAds.Value)
            game.TapIfOffered("battle/speed");
    }

    /// <summary>With nothing to fight with and no coins for another offer, the only way on is out.</summary>
    private void FightOrGiveUp()
    {
        // An empty bag counts as unarmed too, as does one whose pieces all target MySelf.
        var isArmed = Bag.LstOnBag.Any(piece => piece.Data.targetType != TargetType.MySelf);
        if (!isArmed && GameController.Ins.CanArrangeBag && game.CanTap("battle/exit"))
            game.QuitBattle();
        else
            game.TapIfOffered("battle/fight");
    }

    private void OpenChest()
    {
        if (!UIPopup.IsPopupOn && game.ChestWaits())
            game.TapIfOffered("chest");
    }

    /// <summary>
    /// Handles only the topmost popup, and needs at least one to be active. A case that returns
    /// leaves the popup for a later pass; one that breaks goes on to dismiss it.
    /// </summary>
    private void AnswerPopup()
    {
        switch (UIPopup.ActivePopups[^1])
        {
            case { IsClosed: true }:
                return;
            case BuffPopup:
                game.Wait(Glance * 2);
                BuyBuffs();
                break;
            // The guard itself does the tapping: the free revival first, the advertisement only if
            // that is not offered. If both fail, no case matches and the popup is dismissed.
            case RevivePopup
                when game.TapIfOffered("RevivePopup/for-free")
                    || (style.WatchesAds && game.WatchAd("RevivePopup/by-ad")):
                return;
            case EndGamePopup:
                won = GameController.Ins.countLoseBattleConsecutive == 0;
                if (style.WatchesAds && game.WatchAd("EndGamePopup/triple"))
                    return;
                break;
        }
        game.DismissPopup();
    }

    private void BuyBuffs()
    {
        var wanted = game.Find<BuffPopup>()
            .buffInfoViews.Where(view => view.Node.ActiveSelf && Gain(view.Card!) > LeastGain)
            .OrderByDescending(view => Gain(view.Card!))
            .ToList();
        // Coins are checked again before each purchase, since the one before has spent some. With
        // 100 coins and costs of 120, 60 and 50 in order of gain, only the second is bought.
        foreach (var view in wanted)
            if (!view.IsBought && PlayerModel.PlayerCoin.CanAfford(view.Card!.cost))
                game.TapIfOffered(view.buyBtn.Node);
    }

    /// <summary>Roughly the share by which a card makes the hero stronger.</summary>
    private static float Gain(BuffCardItem card) =>
        card.buffType switch
        {
            BuffType.DMG or BuffType.MaxHp or BuffType.ASPD => 0.2f,
            BuffType.Shield => 0.6f * ShareOf(EffectType.Shield),
            BuffType.ShieldBoost => 2 * ShareOf(EffectType.Shield),
            BuffType.BlastBoost => ShareOf(EffectType.Blast),
            BuffType.PoisonBoost => ShareOf(EffectType.Poison),
            BuffType.HeavyBoost => Bag.CountSlotEmpty() > 0 ? 0.4f * ShareOf(EffectType.Heavy) : 0,
            BuffType.Revenge => 2 * TotalStatInfo.Ins[StatInfoType.DodgeRate],
            _ => 0.1f,
        };

    /// <summary>
    /// The share of the bag's active cells that pieces with this tag cover: 6 of 20 gives 0.3,
    /// which makes a ShieldBoost card worth 0.6. Unlike in Build, a piece counts for each of its
    /// tags, so shares can add up to more than 1.
    /// </summary>
    private static float ShareOf(EffectType tag) =>
        (float)Bag.LstOnBag.Where(piece => piece.Data.effectTypes.Contains(tag)).Sum(piece => piece.Shape.Cells.Count)
        / Bag.slots.Count(slot => slot.IsActive());

    /// <summary>
    /// The cell is bought first so that the packing can use it. Each successful reroll brings
    /// another round, because new pieces may merge or change the plan.
    /// </summary>
    private void Prepare()
    {
        if (style.BuysCells)
            BuyCell();
        do
        {
            if (style.WatchesAds)
                TakeAdOffers();
            while (style.Merges && GameController.Ins.CanArrangeBag && MergeOnce()) { }
            Repack();
        } while (Reroll());
    }

    private void BuyCell()
    {
        if (
            Bag.slots.Find(slot => slot.IsOnSale) is not { } slot
            || !PlayerModel.PlayerGem.CanAfford(BagData.Ins.CurrentPriceSlotByGem)
            || !game.TapIfOffered(slot.Node)
        )
            return;
        game.Tap("BuyPopup/buy");
        game.Until(() => !UIPopup.IsPopupOn);
    }

    private void TakeAdOffers()
    {
        if (Bag.slots.Find(slot => slot.IsAdsBoxOpening) is { } slot)
            game.WatchAd(slot.Node);
        foreach (var piece in LootArea.Ins.Pieces.Where(piece => piece.IsAdsWeapon).ToList())
            game.WatchAd(game.GripOf(piece));
    }

    private bool MergeOnce()
    {
        // False sorts before true, so the first of the group is a loose piece if there is one, and
        // the last is on the bag if any is. The loose piece is thus dragged to the packed one.
        var pair = UsablePieces
            .Where(piece => !piece.IsMaxLevel)
            .GroupBy(piece => (piece.Data, piece.Level))
            .Select(equal => equal.OrderBy(piece => piece.IsOnBag).ToList())
            .FirstOrDefault(equal => equal.Count > 1);
        if (pair is null)
            return false;
        game.Merge(pair[0], into: pair[^1]);
        // A dragged piece that is still active did not merge. Returning false then ends the loop
        // in Prepare, which would otherwise try the same pair again and again.
        return !pair[0].IsActiveAndEnabled;
    }

    private void Repack()
    {
        var planner = new BagPlanner(Bag, style);
        var plan = planner.Plan(UsablePieces);
        bool IsInPlace(ItemWeapon piece) =>
            piece.IsOnBag && plan.TryGetValue(piece, out var anchor) && planner.AnchorOf(piece) == anchor;

        // Each piece is checked just before its own drag, since earlier drops may have moved it,
        // pushed it out or merged it away. Pieces missing from the plan get no drag of their own.
        foreach (var (piece, anchor) in plan)
            if (piece.IsActiveAndEnabled && !IsInPlace(piece) && GameController.Ins.CanArrangeBag)
                game.Place(piece, anchor + AwayFromTwins(piece, anchor));
    }

    /// <summary>A drop beside an equal piece merges the two, unless it leans away from it.</summary>
    private static Vector2 AwayFromTwins(ItemWeapon piece, Vector2 anchor)
    {
        // Picks the nudge whose nearest twin is farthest away. For anchor (2, 2) and a twin at (3,
        // 2), a plain drop is 1 away, (-0.3, 0) is 1.3 and (-0.3, -0.3) about 1.33, so the last
        // wins.
        var twins = piece.ItemCanMerges.ConvertAll(twin => Bag.Node.ToLocal(twin.Node.WorldPosition));
        return twins.Count == 0
            ? default
            : Nudges.MaxBy(nudge => twins.Min(twin => Vector2.Distance(anchor + nudge, twin)));
    }

    private bool Reroll()
    {
        var reroll = game.Find<WeaponReroll>();
        // With 200 coins a reroll may cost about 30, but in a boss duel all 200. The limit shrinks
        // as coins are spent, which helps to bring the rounds in Prepare to an end.
        var share = BattleController.Ins.ModeType == BattleModeType.BossDuelMode ? 1 : RerollShare;
        var isCheap = reroll.IsFree || reroll.Cost <= PlayerModel.PlayerCoin.Value * share;
        if (!isCheap || !GameController.Ins.CanArrangeBag || !game.TapIfOffered("battle/reroll"))
            return false;
        game.Wait(Glance);
        return true;
    }
}
