/*
 * Draws a ranking entry in one of two shapes that share their parts. Row and Upright each hand
 * Build a function that arranges the rank, avatar, name and damage, and Build wraps the result in
 * a card and keeps the parts that Init later fills. Init may be called repeatedly on the same
 * view, so it sets each part anew.
 */
namespace Haversack.Game.Events;

/// <summary>One entry of the ranking, as a row or as an upright card on the podium.</summary>
public sealed class ItemRankBossDuel : Component
{
    /// <summary>
    /// Shared by the ranking's rows and the reward rows, and reported by RankRows as the size of
    /// each cell, so a change here resizes both lists. Four rows need 4 * (158 + 8) - 8 = 656.
    /// </summary>
    public const float RowHeight = 158;
    public const float RowGap = 8;

    public bool isPlayer;

    /// <summary>The height of a list of rows that shows that many whole ones at rest.</summary>
    public static float ListHeight(int rows) => rows * (RowHeight + RowGap) - RowGap;

    public required Face bgImg;
    public required Sprite avtImg;
    public required Sprite iconRank;
    public required Label nameUser;
    public required Label rankTxt;
    public required Label totalDmg;

    public static ItemRankBossDuel Row(bool isPlayer = false) =>
        Build(
                isPlayer,
                (rank, avatar, name, damage) =>
                    Kit.Row(20, rank.Sized(100), avatar.Sized(104), name.Aligned(TextAlign.Left).Growing(), damage)
                        .StretchedX()
            )
            .Tall(RowHeight);

    public static ItemRankBossDuel Upright() =>
        Build(
                isPlayer: false,
                (rank, avatar, name, damage) =>
                    Kit.Column(2, avatar.Sized(130), name, damage, rank.Sized(96).Floating(Anchor.TopLeft, -38, 40))
                        .StretchedX()
            )
            .Wide(300);

    public void Init(FakeUserInfo? entry)
    {
        // Null hides the view, and a later entry shows it again; the podium relies on this for a
        // place that nobody holds.
        this.Show(entry is not null);
        if (entry is null)
            return;
        var badge = SODataUser.GetReByRank(entry.ranking);
        // The name marks the player's entry, as it does in PlayerDataRanking.Rivals. The isPlayer
        // flag can't do that here, since a recycled row is built without it and may show the
        // player at one moment and a rival at the next.
        var isOwn = entry.nameUser == PlayerDataRanking.PlayerName;
        // Green marks the player just where the rank has no badge picture; with one, the player's
        // card takes the badge's hue like a rival's.
        bgImg.Hue = badge.iconRank is null && (isPlayer || isOwn) ? Hue.Green : badge.bgRank;
        iconRank.Picture = badge.iconRank;
        avtImg.Picture = SODataUser.Ins.GetAvt(entry.idAvt);
        rankTxt.Text = $"{entry.ranking + 1}";
        rankTxt.Show(badge.iconRank is null);
        (nameUser.Text, totalDmg.Text) = (entry.nameUser, $"{entry.totalDmg}");
    }

    private static ItemRankBossDuel Build(bool isPlayer, Func<Node, Sprite, Label, Stack, IHasNode> arrange)
    {
        // Medal and number lie in the same spot, and Init shows the number only when the badge has
        // no picture.
        var rank = Kit.Layer(Kit.Icon(null, 96).As(out var medal), Kit.Text("", Theme.LargeText).As(out var number));
        var damage = Kit.Row(6, Kit.Icon("icons/sword", 48), Kit.Text().Tinted(Theme.Gold).As(out var total));
        var card = Kit.Card(
                Hue.Dusk,
                arrange(rank, Kit.Picture().As(out var avatar), Kit.Text().As(out var name), damage)
            )
            .Padded(24, 16, 32, 26);
        return card.Node.Add(
            new ItemRankBossDuel
            {
                isPlayer = isPlayer,
                bgImg = card,
                avtImg = avatar,
                iconRank = medal,
                nameUser = name,
                rankTxt = number,
                totalDmg = total,
            }
        );
    }
}
