/*
 * Runs the fuse bench, from picked items to the fused result. A picked item arrives through the
 * OnConvertOrFuse signal and takes the first vacant slot, and OnUnSelectConvertFuse puts one back.
 * After either, OnSlotsChanged brings the shared ConvertFuseSelection, the Fuse button and the
 * rays in line with the slots. The first slot leads: filling it starts a preview, and putting its
 * item back clears the bench. OnFuseBtn empties the slots but leaves the result on view until
 * Continue or the next first pick calls Init. Merge All bypasses the slots and works on the
 * equipment data.
 */
namespace Haversack.Game.Progression;

/// <summary>The fuse panel: three items of a kind become one of the next rarity, by hand or all at once.</summary>
public sealed class FuseViews : Component
{
    private const float ResultSize = 290;

    public required List<ItemEquipmentOnConvertFuse> itemConverts;
    public required BaseItemEquipmentViews resultView;
    public required CustomSelectViews viewsResult;
    public required FuseCaption caption;
    public required ClipPlayer animUpgrade;
    public required Node effect;
    public required CustomSelectButton myFuseBtn;
    public required CustomSelectButton mergeAll;
    public required Button continueBtn;
    public required Button refresh;

    private static EquipmentData Data => EquipmentData.Ins;
    private static ConvertFuseSelection Selection => ConvertFuseSelection.Current;

    /// <summary>
    /// A slot that is emptied keeps its last model, but its Item is null, so vacancy is judged by
    /// Item alone.
    /// </summary>
    private EquipmentModel? FirstItem => itemConverts[0].Item;
    private bool IsHadItemMaxItem => itemConverts.TrueForAll(slot => slot.Item is not null);

    public static FuseViews Build()
    {
        var inputs = Enumerable
            .Range(0, EquipmentCrafting.FuseInputs)
            .Select(_ => ItemEquipmentOnConvertFuse.Build(190))
            .ToList();
        var unknown = ItemEquipmentOnConvertFuse.Vacancy("icons/question", ResultSize);
        var result = EquipmentTile.Build(ResultSize).Named("fused");
        var requires = Kit.Pill(Kit.Text("", 38).As(out var requiresTxt));
        var refresh = Kit.IconButton("refresh", "icons/reroll").Floating(Anchor.Right, 150);
        var bench = Kit.Column(
            36,
            Kit.Row(
                50,
                Kit.Layer(
                    Kit.Rays(600).As(out var rays),
                    unknown,
                    result,
                    SlotFlash.Over(result, ResultSize).As(out var flash)
                ),
                FuseCaption.Build(requiresTxt, requires.Node).As(out var caption)
            ),
            Kit.Layer(Kit.Row(36, [.. inputs]), refresh),
            requires.Tall(64)
        );
        var mergeAll = Kit.ButtonWithIcon("merge-all", "icons/merge", "Merge All", Hue.Purple).Wide(410);
        var fuse = Kit.Button("fuse", "Fuse").Wide(410);
        var next = Kit.Button("continue", "Continue", Hue.Green).Wide(410);
        return ConvertAndFuseViews
            .Site("Fuse", Hue.Orange, bench, mergeAll, fuse, next)
            .Add(
                new FuseViews
                {
                    itemConverts = inputs,
                    resultView = result.Node.Add(new BaseItemEquipmentViews { tile = result }),
                    viewsResult = bench.Switched(new ChangeActiveGameObject([result], [unknown])),
                    caption = caption,
                    animUpgrade = flash,
                    effect = rays.Node,
                    myFuseBtn = fuse.GreyUnlessSelected(),
                    mergeAll = mergeAll.GreyUnlessSelected(),
                    continueBtn = next,
                    refresh = refresh,
                }
            );
    }

    /// <summary>
    /// Besides emptying the slots, this undoes what OnFuseBtn leaves behind: the hidden Fuse
    /// button, the Continue button and the result on view. The ids in Selection stay, so callers
    /// that must drop them do so themselves.
    /// </summary>
    public void Init()
    {
        continueBtn.Hide();
        myFuseBtn.Show();
        viewsResult.IsSelect = false;
        animUpgrade.Settle(resultView);
        caption.SetTextView(null);
        EmptySlots();
    }

    protected override void Awake()
    {
        myFuseBtn.onClick += OnFuseBtn;
        mergeAll.onClick += OnMergeAllBtn;
        continueBtn.Clicked += OnContinueBtn;
        refresh.Clicked += OnRefreshMerge;
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnConvertOrFuse, OnConvertOrFuse);
        Listen(GameSignal.UI.OnUnSelectConvertFuse, OnUnSelectConvertFuse);
        Listen(GameSignal.UI.OnUnConvertFuseEquipment, CheckMergeAll);
        CheckMergeAll();
    }

    /// <summary>
    /// Runs on enable and again on OnUnConvertFuseEquipment, because a fuse or a merge changes what
    /// can still be merged.
    /// </summary>
    private void CheckMergeAll() => mergeAll.IsSelect = Data.CanMergeAll();

    private void EmptySlots()
    {
        itemConverts.ForEach(slot => slot.Init(null));
        OnSlotsChanged();
    }

    /// <summary>
    /// The first slot's rarity becomes the one being fused, or None when that slot is vacant. The
    /// button and the selection count as ready only when no slot is vacant.
    /// </summary>
    private void OnSlotsChanged()
    {
        Selection.CurrentRarityTypeFuse = FirstItem?.rarityType ?? RarityType.None;
        Selection.IsHadEnoughOnConvertOrFuse = myFuseBtn.IsSelect = IsHadItemMaxItem;
        effect.Show(IsHadItemMaxItem);
    }

    private void OnConvertOrFuse(EquipmentModel item)
    {
        // A pick beyond the last slot is dropped, which also keeps First below from throwing.
        if (IsHadItemMaxItem)
            return;
        // The preview has to come before the item is placed, because it calls Init, which empties
        // the slots.
        if (FirstItem is null)
            OnMakePreviewMerge(item);
        itemConverts.First(slot => slot.Item is null).Init(item);
        OnSlotsChanged();
        GameSignal.UI.OnMakeDataForMerge.Dispatch(item);
        if (IsHadItemMaxItem)
            resultView.OnMakeViewMerge();
    }

    private void OnMakePreviewMerge(EquipmentModel item)
    {
        Init();
        resultView.OnMakePreviewMerge(item);
        viewsResult.IsSelect = true;
        caption.SetTextView(item);
    }

    private void OnUnSelectConvertFuse(int id)
    {
        // The first item decides the kind, so the others leave with it.
        if (FirstItem?.id == id)
        {
            Init();
            GameSignal.UI.OnRefreshMerge.Dispatch();
            Selection.LstIDOnConvertOrFuse.Clear();
            return;
        }
        // Slots do not close up: putting back B from A, B, C leaves A, vacant, C, and the next
        // pick fills the gap. An id that is in no slot empties nothing.
        itemConverts.Find(slot => slot.Item?.id == id)?.Init(null);
        OnSlotsChanged();
    }

    private void OnFuseBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (!IsHadItemMaxItem)
            return;
        myFuseBtn.Hide();
        continueBtn.Show();
        animUpgrade.Flash();
        // The items are gathered before EmptySlots runs, since every Item is null after it.
        resultView.Init(Data.Fuse([.. itemConverts.Select(slot => slot.Item!)]));
        EmptySlots();
        GameSignal.UI.OnUnConvertFuseEquipment.Dispatch();
    }

    private void OnContinueBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Init();
    }

    private void OnRefreshMerge()
    {
        if (FirstItem is not { } first)
            return;
        // Putting back the first item makes OnUnSelectConvertFuse clear the whole bench, so one id
        // is enough.
        GameSignal.UI.OnUnSelectConvertFuse.Dispatch(first.id);
        GameSignal.UI.OnUnConvertFuseEquipment.Dispatch();
    }

    private void OnMergeAllBtn()
    {
        if (!mergeAll.IsSelect)
            return;
        // The bench and the picked ids are cleared before the merge, so that no slot goes on
        // holding an item that the merge used up.
        Init();
        Selection.LstIDOnConvertOrFuse.Clear();
        var made = Data.MergeEquipments();
        GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(made));
        GameSignal.UI.OnUnConvertFuseEquipment.Dispatch();
    }
}
