/*
 * Lets the player scroll through chapter cards and pick one. Build makes a card for each
 * background entry, and Init, which must follow, fills them, adds more if the current chapter
 * needs them and jumps to it. Centring a panel near the end appends further cards, up to
 * LastChapter. A tap on a card and the select button both go through MapChapterItem.TryPick, and a
 * locked chapter leaves the popup open.
 */
namespace Haversack.Game.Home;

/// <summary>The chapter picker: a row of islands that grows as the player nears its end.</summary>
public sealed class SelectMapPopup : UIPopup<SelectMapPopup>
{
    private const int LastChapter = 99;
    private const int CardsAhead = 5;

    public required SnapList simpleScrollSnap;
    public required List<MapChapterItem> lstMapChapterItems;
    public required Button selectBtn;
    public required Button closeBtn;

    /// <summary>The chapter of the last card.</summary>
    private int CurrentAmountIndex => lstMapChapterItems.Count - 1;

    public void Init(int currentMap)
    {
        foreach (var (index, entry) in SOBackground.Ins.lstSoBackgroundItems.Index())
            lstMapChapterItems[index].Init(entry, index, ActonClose);
        // The cards must exist before the jump below. With 10 cards the last index is 9; for
        // chapter 12 this adds 12 - 9 + 5 = 8 cards, up to index 17, five past the current one.
        if (currentMap >= CurrentAmountIndex)
            AddCards(currentMap - CurrentAmountIndex + CardsAhead);
        simpleScrollSnap.JumpToPanel(currentMap);
    }

    protected override void Awake()
    {
        selectBtn.Clicked += OnSelectBtn;
        closeBtn.Clicked += ActonClose;
        simpleScrollSnap.PanelCentered += OnPanelCentered;
    }

    private static SelectMapPopup Build()
    {
        var cards = SOBackground.Ins.lstSoBackgroundItems.ConvertAll(_ => MapChapterItem.Build());
        var row = Kit.Row(0, [.. cards]);
        var list = new SnapList(Axis.Horizontal, row.Node).OnNode("chapters").Holding(row).Tall(1150).StretchedX();
        return Kit.FullPopup(
            Kit.Layer(
                Kit.Backdrop("backgrounds/home").Tinted(Color.Hex(0x8F8AD0)),
                Kit.Ribbon(Kit.Text("Chapters", 62)).At(Anchor.Top, y: -130),
                list.Offset(0, 50),
                Kit.Row(
                        48,
                        StepButton("previous", list, -1),
                        Kit.Button("select", "Select", Hue.Green).Sized(460, 150).As(out var select),
                        StepButton("next", list, 1)
                    )
                    .At(Anchor.Bottom, y: 250),
                Kit.BackButton("close").At(Anchor.BottomLeft, 40, 40).As(out var close)
            ),
            new SelectMapPopup
            {
                simpleScrollSnap = list,
                lstMapChapterItems = cards,
                selectBtn = select,
                closeBtn = close,
            }
        );
    }

    private static KitButton StepButton(string name, SnapList list, int step)
    {
        var button = Kit.IconButton(name, "icons/arrow-right", size: 128);
        // A step of -1 mirrors the right arrow, so it points left for the previous button.
        button.Content.Scaled(step, 1);
        button.Clicked += () =>
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
            list.GoToPanel(list.SelectedPanel + step);
        };
        return button;
    }

    private void OnPanelCentered(int currentIndex)
    {
        // With the last index at 9, centring panel 4 or a later one adds five cards.
        if (currentIndex >= CurrentAmountIndex - CardsAhead)
            AddCards(CardsAhead);
    }

    private void AddCards(int count)
    {
        // The limit is tested before each card, so a batch is cut short at index 99.
        for (var i = 0; i < count && CurrentAmountIndex < LastChapter; i++)
            OnAddItemMapChapter();
    }

    private void OnAddItemMapChapter()
    {
        var card = MapChapterItem.Build();
        simpleScrollSnap.Append(card);
        // The list grows before Init, because CurrentAmountIndex must already name the new card.
        // The panel and list orders must also match, as OnSelectBtn takes the panel's index for
        // the chapter.
        lstMapChapterItems.Add(card);
        card.Init(SOBackground.Ins.GetSoBackgroundItem(CurrentAmountIndex), CurrentAmountIndex, ActonClose);
    }

    private void OnSelectBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // Closes directly rather than through ActonClose, which would play the click a second
        // time.
        if (MapChapterItem.TryPick(simpleScrollSnap.SelectedPanel))
            Close();
    }

    private void ActonClose()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
