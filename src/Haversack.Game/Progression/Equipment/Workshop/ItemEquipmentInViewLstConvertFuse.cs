/*
 * Shows an item with its level, and a tick while it is picked. A tap sends a signal and does not
 * call the panel; the ids in ConvertFuseSelection decide whether it picks the item or puts it
 * back. Signals sent from elsewhere reach Mark too, which keeps the tick in step.
 */
namespace Haversack.Game.Progression;

/// <summary>A cell of the convert and fuse list, which a tap picks or puts back.</summary>
public sealed class ItemEquipmentInViewLstConvertFuse : ItemEquipmentViews
{
    private static ConvertFuseSelection Selection => ConvertFuseSelection.Current;

    public static ItemEquipmentInViewLstConvertFuse BuildForPicking()
    {
        var tick = Kit.Stamp("icons/check", 100).Named("picked");
        var tile = EquipmentTile.Build(194).Holding(LevelText(36).As(out var level), tick);
        var button = Kit.Pressable("pick", tile);
        return button.Node.Add(
            new ItemEquipmentInViewLstConvertFuse
            {
                tile = tile,
                isUsingObj = tick.Node,
                myBtn = button,
                levelTxt = level,
            }
        );
    }

    public override void Init(EquipmentModel? item)
    {
        base.Init(item);
        if (item is not null)
            Mark(item.id, Selection.CheckHaveConvertOrFuse(item.id));
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnUnSelectConvertFuse, id => Mark(id, isPicked: false));
        Listen(GameSignal.UI.OnConvertByPopup, id => Mark(id, isPicked: true));
    }

    protected override void OnClickMyBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (MyEquipmentModel is not { } item)
            return;
        // The tick is not removed here: the signal comes back to this cell's own listener, which
        // does it.
        if (Selection.CheckHaveConvertOrFuse(item.id))
            GameSignal.UI.OnUnSelectConvertFuse.Dispatch(item.id);
        else if (Selection.RefusalOf(item) is { } refusal)
            Toast.Show(refusal);
        else
        {
            // The id is recorded before the signal goes out, so listeners already find the item
            // among the picked ones.
            Selection.LstIDOnConvertOrFuse.Add(item.id);
            Mark(item.id, isPicked: true);
            GameSignal.UI.OnConvertOrFuse.Dispatch(item);
        }
    }

    private void Mark(int id, bool isPicked)
    {
        // The signals reach every enabled cell, so those with another item, or none, must ignore
        // them.
        if (id == MyEquipmentModel?.id)
            isUsingObj?.Show(isPicked);
    }
}
