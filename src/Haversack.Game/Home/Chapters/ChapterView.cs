/*
 * Shows one chapter as a title, a difficulty line and an island with its boss. Build lays the
 * parts out and hands them to the component; Display then fills them in and may be called again
 * for another chapter. The picture, shadow and boss share one layer, so the Sway on that layer
 * moves them together. MapChapterItem wraps this view in a card and tints its map and boss.
 */
namespace Haversack.Game.Home;

/// <summary>A chapter's name and difficulty over its floating island, on which its boss waits.</summary>
public sealed class ChapterView : Component
{
    private const float BossHeight = 420;

    public required Sprite iconMap;
    public required Rig bossUI;
    public required Label chapterText;
    public required Label diffText;

    /// <summary>The island and all on it.</summary>
    public required Node island;

    /// <summary>
    /// The phase shifts the bobbing within its four-second period, so views built with different
    /// phases move out of step.
    /// </summary>
    public static ChapterView Build(float phase = 0) =>
        Kit.Column(
                0,
                Kit.Text("", 76).Named("chapter").Wide(780).As(out var title),
                Kit.Text("", 46).Named("difficulty").As(out var difficulty),
                Kit.Layer(
                        Kit.Picture("maps/toadstool-wood").Sized(700, 645).At(Anchor.Bottom).As(out var map),
                        Kit.Picture("enemies/shadow").Sized(280, 70).At(Anchor.Bottom, y: 300),
                        new Rig(loop: "idle").OnNode().Sized(520, BossHeight).At(Anchor.Bottom, y: 330).As(out var boss)
                    )
                    .Sized(700, 780)
                    .With(
                        new Sway
                        {
                            Bob = 12,
                            Period = 4,
                            Phase = phase,
                        }
                    )
                    .As(out var island)
            )
            .Node.Add(
                new ChapterView
                {
                    iconMap = map,
                    bossUI = boss,
                    chapterText = title,
                    diffText = difficulty,
                    island = island,
                }
            );

    /// <summary>
    /// The chapter counts from zero and is shown from one: chapter 0 reads "1." before the map's
    /// name. Difficulty is looked up by chapter, while the name and art come from the entry.
    /// </summary>
    public void Display(SOBackgroundItem entry, int chapter)
    {
        var band = SOBackground.Ins.GetCurrentDifficultyInfo(chapter);
        iconMap.Picture = entry.iconMap;
        chapterText.Text = $"{chapter + 1}. {entry.nameMap}";
        (diffText.Text, diffText.Color) = ($"- {band.currentDiffTxt} -", band.colorText);
        bossUI.Figure = entry.bossUi;
    }
}
